using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Journey;

// Everything between setting out and standing on the main menu again: the battle, its popups, and any guide that follows.
sealed partial class Traveller
{
    const float LookInterval = 0.5f, LongestBattle = 1800;
    const int MostLooks = 600;

    /// <summary>The ways past whatever comes unasked, of which none costs gold or shows a video.</summary>
    static readonly string[] Answers = ["TapToStart", "Go", "Later", "Ok", "Close", "Home", "Back"];

    bool IsGuided => Manager.tutData.curState != TutState.outTut;

    bool IsInBattle => game.Stage is { SceneIndex: SceneIndex.Story or SceneIndex.Survival, IsLeavingScene: false };

    void ReturnToCamp()
    {
        for (int looks = 0; IsGuided || game.Stage.IsLeavingScene || !game.CanTap("UIMainMenu/Fight"); looks++)
        {
            if (looks > MostLooks)
                throw new InvalidOperationException($"There is no way back to the main menu. {game.Describe()}");
            if (IsInBattle && !game.Battle.isGameOver && Manager.gameType != GameType.tut)
                Fight();
            else
                Respond();
            game.Wait(LookInterval);
        }
    }

    // The one question that it says yes to is whether to take the hero it has tried.
    void Respond()
    {
        if (IsGuided)
            follower.TryMove();
        else if (game.CanTap("PopupYesNo/No"))
            game.Tap(Manager.gameType == GameType.trial ? "PopupYesNo/Yes" : "PopupYesNo/No");
        else if (Array.Find(Answers, game.CanTap) is { } answer)
            game.Tap(answer);
    }

    void Fight()
    {
        var battle = game.Battle;
        var outing = new Outing(Manager.curLevelGame, Manager.modeState);
        int heroLevel = Hero.levelHero;
        while (!game.FightUntil(() => battle.isGameOver || game.IsInterrupted, LongestBattle).Battle.isGameOver)
        {
            Respond();
            game.Wait(LookInterval);
        }

        var (clock, health) = (battle._Output.timeGame, game.Player._HP);
        if (battle is SurvivalManager run)
        {
            log.NoteRun(clock.curTime, run.kill, heroLevel);
        }
        else if (Manager.gameType == GameType.game)
        {
            float healthLeft = game.Player.IsAlive ? (float)health.curHP / health.maxHP : 0;
            int seconds = clock.maxTime - clock.curTime;
            log.Note(new Attempt(outing, outing.IsPassed, seconds, clock.maxTime, healthLeft, heroLevel, Hero.attack.level));
        }
    }
}
