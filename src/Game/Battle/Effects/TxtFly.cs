using Cindermarch.Game.Battle.Hud;

namespace Cindermarch.Game.Battle.Effects;

/// <summary>A pooled number that pops up, hangs for a moment and flies off.</summary>
/// <param name="reach">How far it flies: up, and at most this far to either side.</param>
public abstract class TxtFly(Label txtValue, string sign, Vec2 reach) : Component
{
    protected const float durationMove = 0.7f;

    const float durationScale = 0.3f, FullScale = 1.5f, FadeShare = 0.3f, Tilt = 5;
    const float DigitEms = 0.54f;

    static readonly Color WoundRed = Color.Hex(0xFF6673);

    Vec2 start, travel;
    float flightTime;

    public string Text => txtValue.Text;

    public float Age { get; private set; }

    /// <summary>About how wide it grows, in units.</summary>
    public float Width => Text.Length * DigitEms * txtValue.FontSize * FullScale / Stage.PixelsPerUnit;

    public virtual void Init(int a_value, Vec2 a_pos)
    {
        int rdEndPos = Dice.Range(0, 3);
        int side = rdEndPos - 1;
        start = a_pos;
        travel = reach * new Vec2(side, 1);
        Age = 0;
        flightTime = DrawFlightTime();
        txtValue.Text = Spelt.Of($"{sign}{a_value}");
        txtValue.Tint = Color.White;
        Node.Rotation = Tilt - side * Tilt;
        Node.Teleport(a_pos);
        Show();
    }

    public void Raise(float height)
    {
        start.Y += height;
        Node.Teleport(start);
    }

    /// <summary>Turns it red, to tell the hero's own wounds from those it deals.</summary>
    public void MarkAsWound() => txtValue.Tint = WoundRed;

    protected virtual float DrawFlightTime() => durationMove;

    protected override void OnAttach() => Node.OnLayer(BattleLayer.Numbers).AddChild(txtValue);

    protected override void OnUpdate()
    {
        Age += Clock.Delta;
        if (Age < flightTime)
            Show();
        else
            Pool.Despawn(Node);
    }

    void Show()
    {
        float progress = Age / flightTime;
        Node.Position = start + travel * Ease.InBack.At(progress);
        Node.Scale = new Vec2(FullScale * Ease.OutBack.At(Math.Min(1, Age / durationScale)));
        Node.Opacity = Math.Min(1, (1 - progress) / FadeShare);
    }
}

/// <summary>The damage of an ordinary hit.</summary>
public sealed class HPFly() : TxtFly(new Label(fontSize: 30), Strs.strSub, new Vec2(0.5f, 2))
{
    protected override float DrawFlightTime() => Dice.Range(durationMove - 0.2f, durationMove + 0.5f);
}

/// <summary>The damage of a critical hit, on a burst.</summary>
public sealed class HPCritFly() : TxtFly(HudArt.FieryLabel(36), Strs.strSub, new Vec2(0.5f, 2.5f))
{
    protected override float DrawFlightTime() => Dice.Range(durationMove - 0.2f, durationMove + 0.2f);

    protected override void OnAttach()
    {
        Node.AddChild(new Sprite("fx/common/crit-burst").Scaled(0.6f));
        base.OnAttach();
        Node.Layer = BattleLayer.Numbers + 1;
        Node.AddChild(new Label(fontSize: 13) { Term = "Battle/critical" }.At(0, 0.235f));
    }
}

/// <summary>The worth of a coin just picked up.</summary>
public sealed class GoldFly() : TxtFly(new Label(fontSize: 22) { Color = Palette.Gold }, Strs.strPlus, new Vec2(0.4f, 1))
{
    static readonly Vec2 Lift = new(0, 0.3f);

    public override void Init(int a_value, Vec2 a_pos) => base.Init(a_value, a_pos + Lift);
}
