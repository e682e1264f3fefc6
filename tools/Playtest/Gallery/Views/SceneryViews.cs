using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The camp, the battlefields and the maps, bare.</summary>
sealed class SceneryViews : IViewSet
{
    static readonly Vec2 BattleStart = new(-3.4f, 2.5f);

    // Shaken upward, and far enough along for the joins of all the tiled layers to be in view.
    static readonly Vec2 AmongJoins = new(105, 2.8f);

    public IEnumerable<View> Views =>
    [
        .. Enumerable.Range(1, Backdrop.Count).SelectMany(number => new View[]
        {
            new($"Backdrop-{number}", () => Battlefield(number, BattleStart)),
            new($"Backdrop-{number}-joins", () => Battlefield(number, AmongJoins)),
            new($"StageMap-{number}", () => Show(stage => stage.Ui.With(MarkedMap(new StageMap(number))))),
        }),
    ];

    static TestGame Battlefield(int number, Vec2 camera) => Show(stage =>
    {
        stage.Camera.JumpTo(camera);
        stage.World.With(
            Backdrop.Create(number - 1),
            new Skeleton("heroes/swordman").Play("idle", loop: true).At(camera.X - 3, 0),
            new Skeleton("enemies/goblin").Play("idle", loop: true).At(camera.X + 3, 0));
    });

    static Node MarkedMap(StageMap map) => new Sprite(map.Picture)
        .With(map.Stops.Select(stop => new Sprite("ui/kit/node-primary").At(stop.X, stop.Y)))
        .With(Enumerable.Range(0, map.Stops.Count - 1).SelectMany(stop => map.RoadAfter(stop))
            .Select(point => new Image("ui/kit/disc").Sized(10).At(point.X, point.Y)));

    static TestGame Show(Action<Stage> build)
    {
        var game = TestGame.Launch();
        game.Stage.Ui.DestroyChildren();
        build(game.Stage);
        return game.Wait(1);
    }
}
