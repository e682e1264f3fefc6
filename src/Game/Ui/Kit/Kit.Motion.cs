namespace Cindermarch.Game.Ui;

// All of this runs on real time, so a popup stays alive over a paused battle.
public static partial class Kit
{
    static readonly ParticleStyle ConfettiStyle = new("ui/kit/confetti")
    {
        Burst = 70,
        Area = new Vec2(400, 40),
        Life = (1.6f, 2.8f),
        Speed = (300, 820),
        Direction = (-170, -10),
        Spin = (-500, 500),
        Scale = (0.9f, 1.5f),
        Gravity = new Vec2(0, 700),
        Sway = 20,
        Colors = [Palette.Gold, Palette.Teal, Palette.Rose, Palette.Sky, Palette.Leaf, Palette.Ember, Palette.Violet],
    };

    static readonly ParticleStyle SparkleStyle = new("ui/kit/sparkle")
    {
        Rate = 4,
        Life = (0.7f, 1.3f),
        Speed = (4, 20),
        Scale = (0.4f, 1),
        EndScale = 0.2f,
        Colors = [Color.White, Palette.Cream],
    };

    static readonly ParticleStyle EmberStyle = new("ui/kit/glow-ember")
    {
        Rate = 7,
        Area = new Vec2(1920, 400),
        Life = (3, 6),
        Speed = (50, 130),
        Direction = (-130, -90),
        Scale = (0.06f, 0.14f),
        Sway = 18,
        Additive = true,
    };

    /// <summary>Slowly turning sunbeams to put behind a prize. They take no room.</summary>
    public static Node Rays(float size) => Overlay(Piece("rays").Sized(size).Spinning(), Glow(size * 0.7f));

    public static Image Glow(float size) => Piece("glow").Sized(size);

    /// <summary>A burst that goes off at each <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti() => new(ConfettiStyle) { Unscaled = true };

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static Particles Sparkles(float width, float height) =>
        new Particles(SparkleStyle with { Area = new Vec2(width, height) }) { Unscaled = true }.Play(warm: true);

    /// <summary>Sparks that drift up from a band as wide as the screen.</summary>
    public static Particles Embers() => new Particles(EmberStyle) { Unscaled = true }.Play(warm: true);

    extension<T>(T node) where T : Node
    {
        public T Spinning(float degreesPerSecond = 12) => node.Moving(time => node.Rotation = time * degreesPerSecond % 360);

        /// <summary>Swells and shrinks round its present scale.</summary>
        public T Pulsing(float amount = 0.06f, float period = 1.2f)
        {
            var rest = node.Scale;
            return node.Moving(time => node.Scale = rest * (1 + amount * Swing(time, period)));
        }

        /// <summary>Floats up and down round its present place.</summary>
        public T Bobbing(float height = 6, float period = 2.4f)
        {
            float rest = node.Y;
            return node.Moving(time => node.Y = rest + height * Swing(time, period));
        }

        /// <summary>Springs from nothing to full size.</summary>
        public Tween PopIn(float delay = 0, float duration = 0.3f) =>
            node.Scaled(0).TweenScale(1, duration).Eased(Ease.OutBack).Delayed(delay).Unscaled();

        T Moving(Action<float> move) => node.With(new Motion(move));
    }

    static float Swing(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    sealed class Motion(Action<float> move) : Component
    {
        protected override void OnUpdate() => move(Clock.RealSeconds);
    }
}
