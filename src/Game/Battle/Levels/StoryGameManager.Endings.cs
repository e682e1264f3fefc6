/*
 * Takes a story level from its last blow to its result. PlayerDead and MoveOn enter a delay state,
 * which slows the fight through WindDown and passes on to a state that waits, fades or shows a
 * popup. The first death leads to the revive offer, where Revive returns to the room and GiveUp
 * goes on to defeat. Time scale is shared by all these steps, so each path must bring it back to
 * 1.
 */
namespace Cindermarch.Game.Battle.Levels;

// Victory, defeat and the one revive between them.
public sealed partial class StoryGameManager
{
    const float VictoryDelay = 2, VictoryFade = 2, VictoryDarkness = 2.5f;
    const float OfferDelay = 1;

    /// <summary>The revive has been offered.</summary>
    bool isRegeneration;

    public override void PlayerDead()
    {
        if (isGameOver)
            return;
        // isRegeneration is set with the offer and not cleared by Revive, so a second death loses
        // outright.
        bool lost = isRegeneration || TutManager.instance.IsTut();
        ChangeGameState(lost ? GameState.delayLose : GameState.delayRegeneration);
    }

    public override void OutTime()
    {
        // Running out of time ends the level by killing the hero, not by a state of its own.
        if (Manager.gameType != GameType.tut && !isGameOver)
            _Player?.Dead();
    }

    void State_DelayWin()
    {
        WindDown();
        ChangeGameState(Manager.gameType switch
        {
            GameType.trial => GameState.popupbuyhero,
            GameType.tut => GameState.tut,
            _ => GameState.win,
        });
        AnalyticsManager.instance.LogEvent(LogEventState.win, Manager.curLevelGame);
    }

    IEnumerable<Wait> State_Win()
    {
        Manager.gameInfo.resultOfPreviorGame = GameInfo.Won;
        foreach (var wait in FadeOutInTriumph())
            yield return wait;

        // WindDown stopped the clock before the fade, so the stars go by the time of the victory,
        // without the seconds waited since.
        var clock = _Output.timeGame;
        var health = _Player!._HP;
        int star = Calculator.ReturnStar(clock.curTime, clock.maxTime, health.curHP, health.maxHP);
        Manager.SetStarGame(Manager.curLevelGame, star);
        AudioManager.instance.StopMusic();
        _Output.Win(countGoldDrop, countExp, star, lstCountItemPicked);
    }

    IEnumerable<Wait> State_Tut()
    {
        foreach (var wait in FadeOutInTriumph())
            yield return wait;
        TutManager.instance.UpdateTut(null, false);
    }

    /// <summary>
    /// Callers loop over this and pass on each wait, so their next step comes only after the dark.
    /// The last wait outlasts the fade by half a second.
    /// </summary>
    IEnumerable<Wait> FadeOutInTriumph()
    {
        yield return Wait.Seconds(VictoryDelay);
        Manager.ChangeTimeScale(1);
        _Output.ShowBgBlack(VictoryFade);
        yield return Wait.Seconds(VictoryDarkness);
    }

    IEnumerable<Wait> State_PopupBuyHero()
    {
        yield return Wait.Seconds(OfferDelay);
        Manager.ChangeTimeScale(1);
        _Output.PopupBuyHero();
    }

    void State_DelayLose()
    {
        WindDown();
        ChangeGameState(GameState.lose);
        AnalyticsManager.instance.LogEvent(LogEventState.lose, Manager.curLevelGame);
    }

    void State_Lose()
    {
        // CheckSpawnBlackBird reads this result and sends the bird only after a loss.
        Manager.gameInfo.resultOfPreviorGame = GameInfo.Lost;
        FadeToDefeat(() => _Output.Lose(countGoldDrop, countExp, lstCountItemPicked));
    }

    void State_DelayRegeneration()
    {
        isRegeneration = true;
        WindDown();
        ChangeGameState(GameState.regeneration);
    }

    IEnumerable<Wait> State_Regeneration()
    {
        yield return Wait.Seconds(OfferDelay);
        // Play stands still under the popup. Revive sets the scale to 1; GiveUp gets there through
        // WindDown and FadeToDefeat.
        Manager.ChangeTimeScale(0);
        PopupSaveMe.Show(Revive, GiveUp);
    }

    /// <summary>Takes up the fight where it stopped. The clock stays stopped.</summary>
    void Revive()
    {
        Manager.ChangeTimeScale(1);
        // Set directly, because entering the room through State_Room would put curTurn back to 0
        // and count its enemies afresh in mid-fight.
        gameState = curGameState;
        isGameOver = false;
        _Player!.Regeneration();
        // Catches up on a room or level cleared while the hero was down, when MoveOn returned
        // early. It must follow the reset of isGameOver, or it would do so again.
        MoveOn();
    }

    void GiveUp()
    {
        ChangeGameState(GameState.delayLose);
        PopupSaveMe.Dissmiss();
    }
}
