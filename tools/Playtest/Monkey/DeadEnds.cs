using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Monkey;

/// <summary>Notices states that may pass, but are faults if they last. Most leave the player with no way on.</summary>
/// <param name="mayEscape">Records that contradict each other are what the tutorial's escape is there for.</param>
sealed class DeadEnds(TestGame game, bool mayEscape)
{
    const float Moment = 1, LongestWait = 15;

    readonly Dictionary<string, (float Seconds, object? Detail)> spells = [];
    float elapsed;

    string BalancesOnShow => string.Join(' ', game.All<BalanceText>().Select(balance => ((Label)balance.Node).Text));

    /// <param name="seconds">The real time since the last check.</param>
    public void Check(Place place, float seconds)
    {
        elapsed = seconds;
        if (!mayEscape && Live<TutManager>.Instance is { HasEscaped: true })
            throw new Fault("only its own escape ended the tutorial's overlay");

        // The player can call these up anywhere, so they neither add to a spell beneath them nor end it.
        if (place.Popup == typeof(PopupExit))
        {
            Limit(Moment, "the battle runs on behind the exit question", place.IsBattle && Clock.TimeScale > 0);
            return;
        }
        Limit(LongestWait, "no control can be reached", !game.Stage.Input.ReachableControls().Any(Answers));
        if (place.Card is not null)
            return;

        var saved = game.Saved;
        string balances = $"{saved.stamina} {saved.ticket} {saved.gold} {saved.gem}";
        bool isStale = place.IsHome && !BalancesOnShow.Contains(balances);
        Limit(Moment, "the balances on show are not the saved ones", isStale, balances);
        Limit(Moment, "time is slowed outside a battle", !place.IsBattle && Clock.TimeScale != 1);
        CheckBattle(place.IsBattle ? game.Battle : null, place.Popup);
    }

    static bool Answers(Control control) => control is not (Button { Interactable: false } or ScrollList);

    void CheckBattle(BaseGameManager? battle, Type? popup)
    {
        bool isBare = battle is not null && popup is null && !TutManager.instance.IsShading;
        bool isRunning = battle is { isGameOver: false } && Clock.TimeScale > 0;
        var heroState = battle?._Player?.heroState;
        bool isBusy = heroState is not (HeroState.idle or HeroState.move);

        Limit(Moment, "the battle is frozen with nothing open", isBare && Clock.TimeScale == 0);
        Limit(LongestWait, "the battle is in slow motion", isBare && Clock.TimeScale < 1);
        Limit(LongestWait, "the battle is over with no result", isBare && battle!.isGameOver);
        Limit(LongestWait, "the hero is stuck in a move", isRunning && isBusy, heroState);

        // A new skill is announced before any enemy has come.
        Limit(
            Moment, "the battle runs on under a popup", isRunning && popup is not null && popup != typeof(PopupDirectional));
    }

    /// <param name="detail">A change in this, like a relaunch, starts the spell afresh.</param>
    void Limit(float longest, string state, bool holds, object? detail = null)
    {
        detail = (game.Stage, detail);
        var spell = spells.GetValueOrDefault(state);
        spells[state] = spell = (holds && detail.Equals(spell.Detail) ? spell.Seconds + elapsed : 0, detail);
        if (spell.Seconds > longest)
            throw new Fault($"for over {longest} s {state}");
    }
}
