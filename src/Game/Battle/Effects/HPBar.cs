using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Effects;

/// <summary>The bar over an enemy's head. A trooper's shows its time left; the hero's is on the HUD instead.</summary>
public sealed class HPBar : Node
{
    const float Headroom = 0.35f, NumberLift = 0.75f, HighestNumber = 4;
    const float NarrowestBody = 1.1f, WidestScale = 1.8f;

    static readonly Color EnemyRed = Color.Hex(0xF54A58);

    readonly HeroControl _Hero;
    readonly Image transHPBar = new("fx/common/bar-fill");
    readonly Image transHPBar2 = new("fx/common/bar-fill") { Color = Palette.Parchment };
    readonly Node transFlipX;

    public HPBar(HeroControl a_Hero, Rect body) : base("HPBar")
    {
        _Hero = a_Hero;
        Y = body.Max.Y + Headroom;

        // A trooper's bar is at the height of the hero's face, and the two often stand together.
        Layer = _Hero.IsTrooper ? BattleLayer.Troopers : BattleLayer.Bars;
        transHPBar.Color = _Hero.IsTrooper ? Palette.Teal : EnemyRed;
        transFlipX = AddChild(new Sprite("fx/common/bar-frame").With(transHPBar2, transHPBar));
        transFlipX.Scaled(Math.Clamp(body.Width / NarrowestBody, 1, WidestScale));
        if (Host.Current.Device.Debug)
            AddChild(new Node("Stats").With(new HPAnDamage(a_Hero)));
    }

    public bool IsShown => transFlipX.Active;

    /// <summary>Where damage numbers start: over the bar, or on a giant's chest so that they stay in view.</summary>
    public Vec2 transHPFly => _Hero.Node.Position + new Vec2(0, Math.Min(Y + NumberLift, HighestNumber));

    public void Init()
    {
        transFlipX.Active = false;
        transHPBar.Fill = 1;
        transHPBar2.Fill = _Hero.IsTrooper ? 0 : 1;
    }

    public void SetHPBar(float a_value) => Show(transHPBar, a_value);

    public void SetHPBar_2(float a_value) => Show(transHPBar2, a_value);

    /// <summary>Undoes the owner's mirroring, so that the bar always empties toward the left.</summary>
    public void FlipX(bool a_isLeft) => Scale = new Vec2(a_isLeft ? -1 : 1, 1);

    public void SetActive(bool a_value, bool isTroper)
    {
        if (isTroper || !_Hero.CheckIsPlayer())
            transFlipX.Active = a_value;
    }

    static void Show(Image layer, float fill)
    {
        if (fill >= 0)
            layer.Fill = fill;
    }
}
