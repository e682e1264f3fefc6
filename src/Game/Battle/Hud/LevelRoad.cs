namespace Cindermarch.Game.Battle.Hud;

/// <summary>The level as a road, with a mark between each two rooms and the hero's face travelling along it.</summary>
public sealed class LevelRoad : Node
{
    const int Length = 800;
    const float Verge = 6;

    readonly Picture ahead = "battle/hud/mark-ahead", passed = "battle/hud/mark-passed";
    readonly Gauge travelled = new("battle/hud/road-fill", Length - 2 * Verge);
    readonly Image traveller;

    public LevelRoad(int rooms, Picture portrait) : base("Road")
    {
        int step = Length / rooms;
        rectRoad = [.. Enumerable.Range(1, rooms - 1).Select(mark => new Sprite(ahead).At(step * mark - Length / 2, 0))];
        traveller = new Image(portrait).Sized(66).At(0, -3);
        var end = new Sprite("battle/hud/mark-end").At(Length / 2 - 14, 0);
        this.With([new Sprite("battle/hud/road"), travelled, .. rectRoad, end, traveller]);
        Show(0);
    }

    public IReadOnlyList<Sprite> rectRoad { get; }

    /// <param name="progress">From 0 at the start of the level to 1 at its end.</param>
    public void Show(float progress)
    {
        travelled.Fill = progress;
        traveller.X = (travelled.Fill - 0.5f) * Length;
        for (int i = 0; i < rectRoad.Count; i++)
            rectRoad[i].Picture = rectRoad[i].X < traveller.X ? passed : ahead;
    }
}
