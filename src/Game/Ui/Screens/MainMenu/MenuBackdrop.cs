/*
 * Builds the camp from layered sprites and keeps its sky and fire moving. Clouds sit between the
 * sky and the land, so they pass behind the hills, and everything about the fire is placed from
 * Hearth. Animate drifts the clouds and flickers the glow, while the nested Fire reshapes its
 * picture on each draw. All the motion runs on real time, so a change of game speed leaves it
 * alone.
 */
namespace Cindermarch.Game.Ui.Screens.MainMenu;

/// <summary>The heroes' camp at sunset, with its pedestal. It fills the screen from the middle.</summary>
public sealed class MenuBackdrop : Node, IAnimated
{
    const float CloudRange = 2500;

    /// <summary>Where a hero's feet go, from the middle of the screen.</summary>
    public static readonly Vec2 Pedestal = new(0, 164);

    static readonly Vec2 Hearth = new(-340, 272);

    /// <summary>
    /// Directions are in degrees, with y growing downwards, so the range around -90 sends sparks
    /// up.
    /// </summary>
    static readonly ParticleStyle Sparks = new("backdrops/camp/spark")
    {
        Rate = 7,
        Area = new Vec2(60, 30),
        Life = (1, 2.4f),
        Speed = (60, 120),
        Direction = (-105, -70),
        Scale = (0.6f, 1.1f),
        EndScale = 0.4f,
        Sway = 10,
    };

    /// <summary>
    /// Whatever is not set here, such as the picture, scale and sway, comes from Sparks, so a
    /// change there reaches the fireflies too.
    /// </summary>
    static readonly ParticleStyle Fireflies = Sparks with
    {
        Rate = 3,
        Area = new Vec2(1500, 360),
        Life = (3, 6),
        Speed = (6, 20),
        Direction = (0, 360),
    };

    readonly Sprite glow = new Sprite("backdrops/camp/fire-glow").At(Hearth.X, Hearth.Y - 50);

    /// <summary>
    /// Listed from back to front, with speeds in pixels per second; the nearer a cloud, the faster
    /// it drifts, which gives depth.
    /// </summary>
    readonly (Sprite Cloud, float Speed)[] clouds =
    [
        (new Sprite("backdrops/camp/cloud-3").At(700, -100), 3),
        (new Sprite("backdrops/camp/cloud-2").At(230, -344), 5),
        (new Sprite("backdrops/camp/cloud-1").At(-460, -278), 8),
    ];

    public MenuBackdrop() : base(nameof(MenuBackdrop)) => this.With(
        new Sprite("backdrops/camp/sky"),
        new Node("Clouds").With(clouds.Select(drifter => drifter.Cloud)),
        new Sprite("backdrops/camp/land"),
        glow,
        new Fire().At(Hearth.X, Hearth.Y),
        new Sprite("backdrops/camp/fire-stones").At(Hearth.X, Hearth.Y),
        new Particles(Sparks) { Unscaled = true }.Play(warm: true).At(Hearth.X, Hearth.Y - 80),
        new Particles(Fireflies) { Unscaled = true }.Play(warm: true).At(0, 170));

    void IAnimated.Animate()
    {
        glow.Opacity = 0.55f + 0.1f * Flicker.At(Clock.RealSeconds);
        // The remainder keeps x between -1250 and 1250: a cloud that reaches 1251 comes back at
        // 1251 - 2500 = -1249.
        foreach (var (cloud, speed) in clouds)
            cloud.Teleport(cloud.Position with { X = MathF.IEEERemainder(cloud.X + speed * Clock.RealDelta, CloudRange) });
    }

    sealed class Fire : Node
    {
        readonly Picture picture = "backdrops/camp/fire";

        protected override void Draw(DrawList list, in Pen pen) =>
            list.Picture(pen.Within(Flicker.Shape(Clock.RealSeconds)), picture);
    }
}
