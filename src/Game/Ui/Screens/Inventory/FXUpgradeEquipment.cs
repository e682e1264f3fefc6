/*
 * Plays the forge animation for an outcome that is already decided. The animation's own events
 * time the sounds and the result callback, and its end hides the skeleton and runs the second
 * callback.
 */
namespace Cindermarch.Game.Ui.Screens.Inventory;

/// <summary>The hammering of an upgrade, which keeps its outcome back until the last blow.</summary>
public sealed class FXUpgradeEquipment : Node
{
    const string animSucceed = "succeed", animFailed = "defeat", e_audio_1 = "audio_1", e_audio_2 = "audio_2";

    readonly Skeleton anim = new("ui/forge");

    public FXUpgradeEquipment() => AddChild(anim.Hidden());

    public void Init(bool success, Action callBackResult, Action callBackAcceptUpgrade)
    {
        // Each run adds a handler that captures its own outcome, so earlier handlers have to go
        // first or they would report theirs again.
        anim.ClearCallbacks();
        anim.Stop();
        anim.Active = true;
        anim.EventFired += fired =>
        {
            if (fired.Name == e_audio_1)
                AudioManager.instance.PlayAudioAll(AudioAllState.upgradeEquipment);
            // Both animations need this event, as the result is reported nowhere else.
            if (fired.Name != e_audio_2)
                return;
            AudioManager.instance.PlayAudioAll(success ? AudioAllState.upgradeSucccess : AudioAllState.upgradeFail);
            callBackResult();
        };
        anim.Play(success ? animSucceed : animFailed, then: () =>
        {
            anim.Active = false;
            callBackAcceptUpgrade();
        });
    }
}
