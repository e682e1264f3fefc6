using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Tutorial;

/// <summary>What the guide's text box leaves in view: a hero whenever it shows, a panel while the steps are in it.</summary>
public sealed class KeptInView(bool always, Func<Rect>? area = null) : Component
{
    // A blade, a cape and a crest of hair reach past the box that blows land on, in world units.
    static readonly Vec2 Outreach = new(0.45f, 0.2f);

    /// <summary>Kept in view whenever it shows, and not only while a step points into it.</summary>
    public bool Always { get; } = always;

    public Rect Area => area?.Invoke() ?? Node.ScreenArea;

    /// <summary>A panel that a step is about when it points at something in it, or did the step before.</summary>
    public static KeptInView Panel() => new(always: false);

    /// <summary>The body of a hero, from its rig's hurt box, in a menu or on the field.</summary>
    public static KeptInView Hero(Skeleton anim) => new(always: true, () => BodyOf(anim));

    // Rig boxes are in world units with y up: the field draws them so, and a menu draws art pixels with y down.
    static Rect BodyOf(Skeleton anim)
    {
        var hurt = anim.Box(XBox.BoxName) ?? default;
        var body = new Rect(hurt.Min - new Vec2(Outreach.X, 0), hurt.Max + Outreach);
        if (!anim.IsWithin(Stage.Current.World))
        {
            var perUnit = new Vec2(Stage.PixelsPerUnit, -Stage.PixelsPerUnit);
            return anim.ScreenAreaOf(Rect.Between(body.Min * perUnit, body.Max * perUnit));
        }
        var camera = Stage.Current.Camera;
        return Rect.Between(camera.ToScreen(anim.ToWorld(body.Min)), camera.ToScreen(anim.ToWorld(body.Max)));
    }
}
