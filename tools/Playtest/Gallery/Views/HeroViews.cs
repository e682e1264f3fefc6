namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>Each hero's moves at their height, in a fight.</summary>
sealed class HeroViews : IViewSet
{
    static readonly (string Name, Key Key, float[] Peaks)[] Moves =
    [
        ("attack", Key.J, [0.13f, 0.13f, 0.1f]),
        ("skill-1", Key.U, [0.86f, 0.95f, 0.5f]),
        ("skill-2", Key.I, [0.62f, 0.8f, 0.88f]),
        ("skill-3", Key.O, [0.96f, 1.36f, 0.84f]),
        ("trooper", Key.P, [1.4f, 1.4f, 1.4f]),
    ];

    public IEnumerable<View> Views =>
        from hero in new[] { "Swordman", "Alchemist", "Vorudazo" }.Index()
        from move in Moves
        select new View($"{hero.Item}-{move.Name}", () => Facing(hero.Index).Press(move.Key).Wait(move.Peaks[hero.Index]));

    static TestGame Facing(int hero)
    {
        var game = TestGame.InBattle(level: 14 + 12 * hero, hero, TestGame.Trained(12)).WalkIntoWave().Wait(1.6f);
        return game.WaitUntil(game.Player.CheckAcceptAtk);
    }
}
