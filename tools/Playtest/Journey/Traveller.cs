using Cindermarch.Driver.Players;

namespace Cindermarch.Playtest.Journey;

/// <summary>What a journey sets out to do.</summary>
/// <param name="Hero">Taken as soon as it is granted.</param>
/// <param name="Mode">The last mode to win every level in.</param>
/// <param name="Upgrades">False for the player who buys nothing but what the tutorial insists on.</param>
/// <param name="Survival">Ends with the day's survival runs, as soon as the mode opens.</param>
sealed record Itinerary(int Hero, ModeState Mode, bool Upgrades, bool Survival);

/// <summary>A player who goes from an empty save through the campaign, by touches and keys alone.</summary>
sealed partial class Traveller(TestGame game, Itinerary plan, Logbook log)
{
    /// <summary>A newly taken hero who is more levels than this behind the story trains before it goes on.</summary>
    const int MostLevelsBehind = 2;

    readonly Camp camp = new(game);
    readonly TutorialFollower follower = new(game);
    bool inTraining;

    DataManager Manager => game.Manager;
    HeroInfo_Save Hero => Manager.CurrentHero;

    public void Travel()
    {
        ReturnToCamp();
        while (log.StoppedAt is null && Destination() is { } destination)
        {
            DoChores();
            if (game.Saved.stamina == 0)
                ComeBackLater();
            else
                camp.SetOut(Training() ?? ShutGate() ?? destination);
            ReturnToCamp();
        }
        while (plan.Survival && log.StoppedAt is null && Manager.survivalInfo.ticket > 0)
        {
            DoChores();
            camp.SetOutForSurvival();
            ReturnToCamp();
        }
    }

    Outing? Destination() => (
        from mode in Enum.GetValues<ModeState>()
        from level in Enumerable.Range(1, plan.Survival ? Data.levelUnlockSurvival : Manager.maxLevelGame)
        let outing = new Outing(level, mode)
        where mode <= plan.Mode && !outing.IsPassed
        select (Outing?)outing).FirstOrDefault();

    /// <summary>The level that is about the size of a hero who is catching up.</summary>
    Outing? Training()
    {
        inTraining &= Hero.levelHero + MostLevelsBehind < game.Saved.levelGame;
        return inTraining ? new Outing(Hero.levelHero + MostLevelsBehind, ModeState.easy) : null;
    }

    /// <summary>The way through a gate that holds back one of the hero's stats.</summary>
    Outing? ShutGate()
    {
        foreach (var stat in Enum.GetValues<StatsState>())
        {
            int next = Hero.Stat(stat).level + 1;
            if (next > Hero.levelHero || Manager.ReturnLogicLevel(stat, next) is not { } gate)
                continue;
            var step = Outing.Of(gate).FirstStep;
            if (step.IsOpen)
                return step;
            log.ShutGates.Add(Outing.Of(gate));
        }
        return null;
    }

    void DoChores()
    {
        if (game.Saved.idHeroNow != plan.Hero && game.Saved.lstHeroInfo[plan.Hero].IsOwned)
        {
            camp.Equip(plan.Hero);
            inTraining = true;
        }
        camp.ClaimGifts();
        if (!plan.Upgrades)
            return;
        if (game.Saved.levelGame > 1)
            camp.SweepWithEveryTicket(new Outing(game.Saved.levelGame - 1, ModeState.easy));
        camp.SpendGold();
    }

    void ComeBackLater() =>
        game.MoveClock(TimeSpan.FromSeconds(Data.staminaBuff_Data.second * Manager.ReturnMaxStamina())).Relaunch();
}
