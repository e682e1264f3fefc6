namespace Cindermarch.Game.Ui.Screens;

/// <summary>Shows a hero in its equipment, feet on the node: after a moment it makes its entrance, then idles.</summary>
public sealed class HeroIntroAnim : Component
{
    const float time = 0.5f;
    const string introAnim = "intro", idleAnim = "idle";

    public Skeleton anim { get; } = new Skeleton(DataManager.heroAsset[0]).Faded(0);

    public void Init(int a_idHero)
    {
        StopSequences();
        anim.SetRig(DataManager.heroAsset[a_idHero]);
        anim.Opacity = 0;
        UpdateUIEquipment(a_idHero);
        After(time, Enter);
    }

    public void UpdateUIEquipment(int a_idHero) => anim.SetSkins(DataManager.instance.WorkingSkin(a_idHero));

    protected override void OnAttach() => Node.AddChild(anim);

    protected override void OnDisable() => anim.Opacity = 0;

    void Enter()
    {
        anim.Opacity = 1;
        anim.Play(introAnim, then: () => anim.Play(idleAnim, loop: true));
    }
}
