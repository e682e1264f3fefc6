namespace Cindermarch.Engine.Drawing;

/// <summary>How particles look and fly, in art pixels with y down. A pair is a range that each particle falls in.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>Particles a second while playing; 0 makes a single burst of <see cref="Burst"/>.</summary>
    public float Rate { get; init; }
    public int Burst { get; init; }
    public Vec2 Area { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; init; } = (50, 100);

    /// <summary>Degrees clockwise from the right; -90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The share of its first size that a particle ends with.</summary>
    public float EndScale { get; init; } = 1;
    public Vec2 Gravity { get; init; }

    /// <summary>How far a particle wavers from side to side.</summary>
    public float Sway { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool Additive { get; init; }
}

/// <summary>A fountain or burst. Particles are worked out from number and age when drawn, so steps cost nothing.</summary>
public sealed class Particles(ParticleStyle style) : Node, IAnimated
{
    const float FadeIn = 0.1f, FadeOut = 0.4f, SwayRate = 2.2f;

    readonly Picture[] pictures = [.. style.Pictures.Select(Assets.Current.Picture)];
    float time, lastStep;
    float emitsUntil = -1;
    int seed;

    /// <summary>Runs on real time.</summary>
    public bool Unscaled { get; init; }

    /// <param name="warm">Starts as if it had been playing for a while.</param>
    public Particles Play(bool warm = false)
    {
        time = warm ? style.Life.Max : 0;
        emitsUntil = float.PositiveInfinity;
        seed = (int)Clock.Step + SiblingIndex * 101;
        return this;
    }

    /// <summary>Emits no more; those in the air live out their lives.</summary>
    public void Stop() => emitsUntil = Math.Min(emitsUntil, time);

    void IAnimated.Animate()
    {
        lastStep = Unscaled ? Clock.RealDelta : Clock.Delta;
        time += lastStep;
    }

    protected internal override void Draw(DrawList list, in Pen pen)
    {
        if (emitsUntil < 0)
            return;
        float now = time - lastStep * (1 - list.Blend);
        int first = (int)Math.Max(0, (now - style.Life.Max) * style.Rate);
        int last = style.Rate > 0 ? (int)(Math.Min(now, emitsUntil) * style.Rate) : style.Burst - 1;
        for (int i = first; i <= last; i++)
            DrawParticle(list, pen, i, style.Rate > 0 ? now - i / style.Rate : now);
    }

    void DrawParticle(DrawList list, in Pen pen, int number, float age)
    {
        float progress = age / Trait(number, 0, style.Life);
        if (progress is < 0 or >= 1)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Trait(number, 1, style.Direction)));
        var position = style.Area * new Vec2(Trait(number, 2) - 0.5f, Trait(number, 3) - 0.5f)
            + new Vec2(cos, sin) * Trait(number, 4, style.Speed) * age
            + style.Gravity * age * age / 2
            + Vec2.UnitX * style.Sway * MathF.Sin(age * SwayRate + number);
        float scale = Trait(number, 5, style.Scale) * float.Lerp(1, style.EndScale, progress);
        float rotation = style.Spin == default ? 0 : Trait(number, 6, style.Spin) * age + Trait(number, 7) * 360;
        float opacity = Math.Min(1, Math.Min(style.Rate > 0 ? progress / FadeIn : 1, (1 - progress) / FadeOut));
        var color = style.Colors[number % style.Colors.Count].Faded(opacity);
        var placed = pen.Within(Pen.Placement(position, rotation, new Vec2(scale))).Tinted(color);
        list.Picture(placed with { Additive = style.Additive }, pictures[(int)(Trait(number, 8) * pictures.Length)]);
    }

    float Trait(int number, int trait, (float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Trait(number, trait));

    // A hash rather than the dice, so that decoration never changes how a fight goes.
    float Trait(int number, int trait)
    {
        uint hash = (uint)(seed * 73856093 ^ number * 19349663 ^ trait * 83492791);
        hash = (hash ^ hash >> 16) * 0x45D9F3B;
        hash = (hash ^ hash >> 16) * 0x45D9F3B;
        return (hash >> 8) / (float)(1 << 24);
    }
}
