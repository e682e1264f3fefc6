using System.Diagnostics;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Playtest.Speed;

// The launch, the battles, and the changes between scenes.
sealed partial class Tour
{
    const int Veteran = 45, Changes = 100;
    const float CampSeconds = 6, BattleSeconds = 12, GlanceSeconds = 0.4f;

    /// <summary>Taps the prompt. Returns the seconds from the first frame to the art and to the prompt.</summary>
    public (double Art, double Prompt) Launch()
    {
        var clock = Stopwatch.StartNew();
        double? art = null, prompt = null;
        Leg("Title", () => game.WaitUntil(() =>
        {
            art ??= window.IsArtReady ? clock.Elapsed.TotalSeconds : null;
            prompt ??= game.Shows("TapToStart") ? clock.Elapsed.TotalSeconds : null;
            return art is not null && prompt is not null;
        }, seconds: 60));

        TestGame.SkipTutorial(game.Manager);
        game.Manager.ChangeCurTutState();
        MakeVeteran(hero: 0);
        game.Tap("TapToStart").Wait(1).Back().WaitUntil(() => game.CanTap("Fight"));

        // About the least time in which a player gets from here into a battle.
        Leg("Arrival", () => game.Wait(CampSeconds));
        return (art!.Value, prompt!.Value);
    }

    /// <summary>A fight before each backdrop, with each hero in turn. Between them they meet every kind of enemy.</summary>
    public List<Timings> Battles() => [.. Enumerable.Range(0, Backdrop.Count).Select(map =>
    {
        Prepare(map, hero: map % Controller.prefabPlayer.Length);
        return Leg($"Battle on map {map + 1}", () =>
        {
            Do(() => game.Manager.LoadScene(SceneState.gameplay, ScreenState.none));
            game.WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Loading).WaitUntil(game.Shows<StoryGameManager>);
            game.WaitForHero().Player._HP.SetImmortal(true);
            float end = Clock.RealSeconds + BattleSeconds;
            game.FightUntil(() => Clock.RealSeconds > end);
        });
    })];

    /// <summary>Goes between the camp and every backdrop. Returns the megabytes in use after each round.</summary>
    public List<double> ChangeScenes() => [.. Enumerable.Range(0, Changes / (2 * Backdrop.Count)).Select(round =>
    {
        double megabytes = Enumerable.Range(0, Backdrop.Count).Average(map =>
        {
            Prepare(map, hero: 0);
            Do(() => game.Stage.LoadScene(SceneIndex.Story)).Wait(GlanceSeconds);
            Do(() => game.Stage.LoadScene(SceneIndex.MainMenu)).Wait(GlanceSeconds);
            return Environment.WorkingSet / 1e6;
        });
        Console.WriteLine($"{megabytes:F0} MB after {(round + 1) * 2 * Backdrop.Count} scene changes, "
            + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB of it objects; peak {PeakMegabytes:F0} MB");
        return megabytes;
    })];

    void MakeVeteran(int hero)
    {
        TestGame.Reached(game.Manager.maxLevelGame, hero)(game.Manager);
        TestGame.Trained(Veteran)(game.Manager);
    }

    void Prepare(int map, int hero)
    {
        var manager = game.Manager;
        int level = manager.levelGame_Json.lstLevelGame.FindLastIndex(row => row.idMap == map) + 1;
        MakeVeteran(hero);
        manager.curLevelGame = level;
        manager.idHeroNow = hero;
        manager.gameType = GameType.game;
    }
}
