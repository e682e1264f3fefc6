namespace Cindermarch.Game.Ui.Popups;

/// <summary>A hand that taps at its button while the upgrade behind it is worth doing. Stats come before skills.</summary>
public sealed class HandControl(HandControl.HandState handState) : Component
{
    readonly Node hand = new Skeleton("ui/hand").Play("tap", loop: true)
        .Named("Hint").OnLayer(UiLayer.TutorialGuide).Scaled(0.7f).At(36, -20).Hidden();

    public enum HandState { upgradeHero, upgradeSkill }

    public void Init()
    {
        bool statsLag = DataManager.instance.CheckShowRedPointUpgradeHero();
        hand.Active = handState == HandState.upgradeHero
            ? statsLag
            : !statsLag && DataManager.instance.CheckShowRedPointSkillTree();
    }

    protected override void OnAttach() => Node.AddChild(hand);
}
