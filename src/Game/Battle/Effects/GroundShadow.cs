namespace Cindermarch.Game.Battle.Effects;

/// <summary>A shadow that stays on the ground under its parent, and shrinks as that rises.</summary>
public sealed class GroundShadow : Node
{
    const float Spread = 0.55f, Margin = 0.2f, ShrinkPerUnit = 0.14f;

    readonly Picture picture = "fx/common/shadow";
    readonly float size, groundY;

    public GroundShadow(float width, float groundY = 0) : base("Shadow")
    {
        size = width * Spread + Margin;
        this.groundY = groundY;
        Layer = BattleLayer.Shadows;
    }

    // Placed while drawing, from the pen itself, so that it never lags behind a jump.
    protected override void Draw(DrawList list, in Pen pen)
    {
        float eyeLevel = Stage.Current.Camera.DrawnPosition(list.Blend).Y - groundY;
        float horizon = Stage.Screen.Center.Y + eyeLevel * Stage.PixelsPerUnit;
        float scale = size / (1 + ShrinkPerUnit * Math.Max(0, Parent!.Y - groundY));
        var onGround = pen.Map(0, 0) with { Y = horizon };
        list.Picture(pen with { Transform = Pen.Placement(onGround, 0, new Vec2(scale)) }, picture);
    }
}
