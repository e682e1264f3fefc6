namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>A hand that taps at its button while the upgrade behind it is worth doing. Stats come before skills.</summary>
public sealed class HandControl(HandControl.HandState handState) : Component
{
    // Upside down, so that it reaches in from above and covers no other button.
    readonly Node hand = new Skeleton("ui/hand") { Scale = new Vec2(0.7f, -0.7f) }.Play("tap", loop: true)
        .Named("Hint").OnLayer(UiLayer.TutorialGuide).At(36, -30).Hidden();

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
