using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The enemies in crowds, their attacks at their height, and their falls.</summary>
sealed class EnemyViews : IViewSet
{
    const int Light = 0, Middling = 500, Heavy = 999;

    static readonly (int Id, string Name)[] Walkers = [(0, "Goblin"), (1, "Toadstool"), (6, "Ogre")];
    static readonly float[] FallMoments = [0.1f, 0.3f, 0.55f, 0.85f];

    public IEnumerable<View> Views =>
    [
        new("Enemies-forest", () => Crowd(map: 0, 0, 1, 2, 9)),
        new("Enemies-desert", () => Crowd(map: 2, 4, 12, 2, 7)),
        new("Enemies-caverns", () => Crowd(map: 7, 5, 13, 3, 11)),
        new("Enemy_2", () => Attack(2, map: 1, Light, after: 1.2f)),
        new("Enemy_3", () => Attack(3, map: 6, Light, after: 0.95f)),
        new("Enemy_9-charge", () => Attack(9, map: 4, Heavy, after: 0.97f)),
        new("Enemy_11", () => Attack(11, map: 7, Light, after: 0.12f)),
        new("Enemy_6_Boss_0", () => Attack(6, map: 0, Heavy, after: 1.1f)),
        new("Enemy_7_Boss_1", () => Attack(7, map: 3, Heavy, after: 0.97f)),
        new("Enemy_8_Boss_2", () => Attack(8, map: 5, Light, after: 2.2f)),
        new("Enemy_10_Boss_3-breath", () => Attack(10, map: 8, Middling, after: 1.7f)),
        new("Enemy_10_Boss_3-eruption", () => Attack(10, map: 9, Heavy, after: 1.8f)),
        new("BlackBird", Bird),
        .. from walker in Walkers
           from moment in FallMoments.Index()
           select new View($"{walker.Name}-knocked-down-{moment.Index + 1}", () => KnockedDown(walker.Id, moment.Item)),
    ];

    static TestGame Arena(int map, int draw = Light) =>
        TestGame.InArena(new LoadedDice { Below = { [Backdrop.Count] = map, [1000] = draw } });

    static TestGame Crowd(int map, params int[] ids)
    {
        var game = Arena(map);
        foreach (var (index, id) in ids.Index())
            game.Summon(id, (index % 2 == 0 ? 1 : -1) * (2 + index * 1.7f));
        return game.Wait(1.76f);
    }

    static TestGame Attack(int id, int map, int draw, float after)
    {
        var game = Arena(map, draw);
        var enemy = game.Summon(id, 7.5f);
        return game.WaitUntil(() => !enemy.CheckAcceptHeroMove()).Wait(after);
    }

    // Walking when it is thrown, which is when its hunt would want to play the walk.
    static TestGame KnockedDown(int id, float after)
    {
        var game = Arena(map: 0);
        game.Player.Node.X = -9;
        var enemy = game.Summon(id, -3);
        game.WaitUntil(() => enemy.heroState == HeroState.move).Wait(0.2f);
        enemy.HeroFall();
        return game.Wait(after);
    }

    static TestGame Bird()
    {
        var game = Arena(map: 1);
        var bird = game.Stage.Add(Controller.prefabBlackBird());
        bird.Init(game.Battle, game.Battle._Output, HeroType.item, new Vec2(11.5f, 3), 0, 0, 0);
        return game.Wait(3);
    }
}
