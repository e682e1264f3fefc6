/*
 * Keeps motes around the camera with only two particle fields, however far it travels. The styles
 * are variations on one base, and the constructor gives the chosen one its picture. Animate then
 * places the fields from the camera's position alone, so they hold no state of their own.
 */
namespace Cindermarch.Game.Battle.Scenery;

/// <summary>What drifts in the air: two fields of motes, which leapfrog each other to stay around the camera.</summary>
public sealed class Weather : Node, IAnimated
{
    const float FieldWidth = 26, FieldHeight = 8;

    static readonly ParticleStyle Motes = new()
    {
        Area = new Vec2(FieldWidth, FieldHeight) * Stage.PixelsPerUnit,
        Life = (3, 6),
        Scale = (0.5f, 1.1f),
        Sway = 14,
    };

    public static readonly ParticleStyle Embers = Motes with { Rate = 9, Speed = (25, 70), Direction = (-130, -80) };
    /// <summary>
    /// Copies Embers, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly ParticleStyle Firestorm = Embers with { Rate = 18, Speed = (70, 170), EndScale = 0.4f };
    public static readonly ParticleStyle Fireflies = Motes with { Rate = 9, Speed = (8, 30), Sway = 24 };
    public static readonly ParticleStyle Sand =
        Motes with { Rate = 22, Life = (1, 2), Speed = (160, 300), Direction = (172, 184) };
    public static readonly ParticleStyle Snow =
        Motes with { Rate = 40, Life = (2, 4), Speed = (60, 130), Direction = (100, 125) };

    public Weather(ParticleStyle style, string mote) : base(nameof(Weather))
    {
        Y = FieldHeight / 2;
        for (int i = 0; i < 2; i++)
            AddChild(new Particles(style with { Pictures = [mote] })).Play(warm: true);
    }

    void IAnimated.Animate()
    {
        float camera = Stage.Current.Camera.Position.X / FieldWidth;
        // Field 0 keeps to even multiples of the width and field 1 to odd ones. With the camera at
        // 39 they stand at 52 and 26; at 65, field 1 has jumped to 78.
        for (int i = 0; i < Children.Count; i++)
            Children[i].Teleport(Vec2.UnitX * FieldWidth * (i + 2 * MathF.Round((camera - i) / 2)));
    }
}
