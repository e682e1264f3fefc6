namespace Cindermarch.Game.Ui.Screens.LevelSelect;

/// <summary>The illustrated map of a stage and the road painted on it, in pixels from the middle of the screen.</summary>
/// <param name="stage">Counted from 1.</param>
public sealed class StageMap(int stage)
{
    /// <summary>The road leaves and enters each clearing level, for this share of the way across.</summary>
    const float Bend = 0.7f;
    const float DotSpacing = 32;

    const int Samples = 200;

    static readonly Vec2[][] Routes =
    [
        [new(-670, 260), new(-480, -40), new(-140, -70), new(40, 220), new(360, 320), new(640, 70)],
        [new(-680, -40), new(-460, 280), new(-200, -20), new(120, -40), new(340, 300), new(650, 80)],
        [new(-670, -40), new(-440, 260), new(-100, 290), new(70, -40), new(330, 320), new(640, 80)],
        [new(-680, 300), new(-480, -40), new(-160, -60), new(60, 280), new(380, 320), new(640, 60)],
        [new(-670, 310), new(-330, 290), new(-150, -10), new(170, -90), new(370, 270), new(640, 80)],
        [new(-680, -20), new(-430, 290), new(-190, -50), new(50, 300), new(380, 310), new(640, 50)],
        [new(-670, 250), new(-440, -40), new(-100, -20), new(80, 300), new(390, 250), new(660, 50)],
        [new(-680, -40), new(-340, -60), new(-170, 290), new(90, -30), new(330, 300), new(640, 80)],
        [new(-670, 320), new(-480, 20), new(-170, -80), new(0, 260), new(340, 290), new(630, 60)],
        [new(-680, 0), new(-460, 310), new(-220, -40), new(100, -20), new(320, 320), new(630, 140)],
    ];

    public Picture Picture => $"backdrops/map-{stage}/picture";

    /// <summary>The middles of the six clearings; the boss's lair stands behind the last.</summary>
    public IReadOnlyList<Vec2> Stops => Routes[stage - 1];

    /// <summary>Evenly spaced points on the road from one stop to the next, the two stops left out.</summary>
    public IEnumerable<Vec2> RoadAfter(int stop)
    {
        var last = Stops[stop];
        for (int i = 1; i < Samples; i++)
        {
            var point = OnRoad(stop, (float)i / Samples);
            if (Vec2.Distance(last, point) < DotSpacing)
                continue;
            last = point;
            yield return point;
        }
    }

    /// <summary>The point on the road some share of the way from one stop to the next.</summary>
    Vec2 OnRoad(int stop, float share)
    {
        var from = Stops[stop];
        var to = Stops[stop + 1];
        var handle = new Vec2((to.X - from.X) * Bend, 0);
        float rest = 1 - share;
        return rest * rest * (rest * from + 3 * share * (from + handle))
            + share * share * (share * to + 3 * rest * (to - handle));
    }
}
