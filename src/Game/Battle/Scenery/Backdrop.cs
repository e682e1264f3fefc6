namespace Cindermarch.Game.Battle.Scenery;

/// <summary>The scenery of a stage. Each one's sheet holds the same pictures, drawn around a point on the ground.</summary>
public static class Backdrop
{
    const int Behind = -10, InFront = 28;
    const float NearPace = 0.8f, NearPeriod = 3700, LampPeriod = 1650;

    static readonly Vec2 LampFoot = new(-1060, -14), LampBowl = LampFoot + new Vec2(0, -124);

    // The wind is in pixels a second. In the caverns the ceiling takes the place of the clouds.
    static readonly (ParticleStyle Weather, float Wind)[] Climates =
    [
        (Weather.Embers, -6), (Weather.Fireflies, -6),
        (Weather.Sand, -12), (Weather.Fireflies, -5),
        (Weather.Snow, -14), (Weather.Snow, -8),
        (Weather.Fireflies, -4), (Weather.Fireflies, 0),
        (Weather.Firestorm, -16), (Weather.Firestorm, -20),
    ];

    public static int Count => Climates.Length;

    /// <summary>A node for the world's origin, which fills the view wherever the camera goes.</summary>
    /// <param name="mapId">The stage, counted from 0.</param>
    public static Node Create(int mapId)
    {
        var (weather, wind) = Climates[mapId];
        string Art(string id) => $"backdrops/stage-{mapId + 1}/{id}";

        return new Node(nameof(Backdrop)).OnLayer(Behind).With(
            new ParallaxLayer(Art("sky"), 0),
            new ParallaxLayer(Art("clouds"), 0.04f) { Drift = wind },
            new ParallaxLayer(Art("far"), 0.1f),
            new ParallaxLayer(Art("middle"), 0.25f),
            new ParallaxLayer(Art("landmarks"), 0.5f) { Offset = new Vec2(-170, 0) },
            new ParallaxLayer(Art("near-1"), NearPace) { Period = NearPeriod, Offset = new Vec2(-1180, 0) },
            new ParallaxLayer(Art("near-2"), NearPace) { Period = NearPeriod, Offset = new Vec2(680, 0) },
            new ParallaxLayer(Art("ground"), 1),
            new ParallaxLayer(Art("flame"), 1) { Period = LampPeriod, Offset = LampBowl, Flickers = true },
            new ParallaxLayer(Art("lamp"), 1) { Period = LampPeriod, Offset = LampFoot },
            new Weather(weather, Art("mote")),
            new ParallaxLayer(Art("front"), 1.3f).OnLayer(InFront));
    }
}
