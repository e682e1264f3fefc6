namespace Cindermarch.Game.Tutorial;

/// <summary>The hand that taps at the tutorial's target, from whichever side keeps it on the screen.</summary>
public sealed class TutorialHand : Node
{
    static readonly Vec2 Reach = new(150, 170);

    public TutorialHand() : base("Hand") =>
        this.OnLayer(UiLayer.TutorialGuide).With(new Skeleton("ui/hand").Play("tap", loop: true));

    /// <returns>What the target and the hand cover together.</returns>
    public Rect PointAt(Rect target)
    {
        var offCenter = Vec2.Min(target.Size / 5, new Vec2(50));
        var spare = Stage.Screen.Max - (target.Center + offCenter + Reach);
        Scale = new Vec2(spare.X >= 0 ? 1 : -1, spare.Y >= 0 ? 1 : -1);
        var tip = target.Center + offCenter * Scale;
        Teleport(tip - Stage.Screen.Center);

        var wrist = tip + Reach * Scale;
        return new Rect(Vec2.Min(target.Min, wrist), Vec2.Max(target.Max, wrist));
    }
}
