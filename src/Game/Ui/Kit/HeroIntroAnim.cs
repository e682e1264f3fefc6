/*
 * Init sets a hero's rig and skins while it is invisible and waits half a second; Enter then
 * reveals it and plays the intro, followed by the looping idle. Disabling the component hides hero
 * and shadow.
 */
namespace Cindermarch.Game.Ui;

/// <summary>Shows a hero in its equipment, feet on the node: after a moment it makes its entrance, then idles.</summary>
public sealed class HeroIntroAnim : Component
{
    const float time = 0.5f;
    const string introAnim = "intro", idleAnim = "idle";

    readonly Image shadow =
        new("ui/kit/disc") { Color = Palette.Ink.Faded(0.3f), Distorts = true, Size = new Vec2(150, 22) };

    public Skeleton anim { get; } = new(DataManager.heroAsset[0]);

    public void Init(int a_idHero)
    {
        // Drops an entrance still pending from an earlier Init, which would otherwise reveal the
        // new hero too soon.
        StopSequences();
        anim.SetRig(DataManager.heroAsset[a_idHero]);
        Conceal();
        UpdateUIEquipment(a_idHero);
        After(time, Enter);
    }

    public void UpdateUIEquipment(int a_idHero) => anim.SetSkins(DataManager.instance.ReturnSkinInfo(a_idHero));

    protected override void OnAttach() => Node.With(shadow.Faded(0), anim.Faded(0)).Add(KeptInView.Hero(anim));

    protected override void OnDisable() => Conceal();

    void Conceal()
    {
        // A fade still running would raise the shadow's opacity again after the reset below.
        shadow.KillTweens();
        anim.Opacity = shadow.Opacity = 0;
    }

    void Enter()
    {
        anim.Opacity = 1;
        shadow.TweenOpacity(1, time);
        anim.Play(introAnim, then: () => anim.Play(idleAnim, loop: true));
    }
}
