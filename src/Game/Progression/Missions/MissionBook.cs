namespace Cindermarch.Game.Progression.Missions;

/// <summary>All that sets the daily missions apart from the achievements.</summary>
/// <param name="Looks">The medal of each row of the table.</param>
/// <param name="Receive">Moves a row on to its next tier.</param>
public sealed record MissionBook(
    string Name, DailyMission_Data[] Table, (Tone Tone, string Icon)[] Looks,
    Func<Mission_Parent[]> Progress, Action<int> Receive)
{
    const int LeastGold = 1000, MostGold = 10_000;

    public static readonly MissionBook Daily = new(
        "Mission", Data.dailyMissions,
        [(Tone.Video, "video"), (Tone.Danger, "swords"), (Tone.Violet, "anvil")],
        () => Manager.missionDaily.missions_Parent, id => Manager.SetMissionReceived(id));

    public static readonly MissionBook Achievements = new(
        "Achievement", Data.achievements,
        [
            (Tone.Violet, "skull"), (Tone.Video, "video"), (Tone.Danger, "swords"),
            (Tone.Sky, "star"), (Tone.Primary, "helmet"), (Tone.Confirm, "defence"),
            (Tone.Plum, "flame"), (Tone.Gold, "like"), (Tone.Nav, "group"),
        ],
        () => Manager.missionDaily.achievements_Parent, id => Manager.SetArchievementReceived(id));

    static DataManager Manager => DataManager.instance;

    public Mission_Data TierOf(int id) => Table[id].mission_Datas[Progress()[id].countPosList];

    /// <summary>What a row shows, and its claim pays. Gold for videos keeps pace with the price of upgrades.</summary>
    public Reward RewardOf(int id)
    {
        var tier = TierOf(id);
        if (tier.numberReward >= 0)
            return new Reward(tier.idProduct, tier.numberReward);
        long price = Calculator.ReturnPriceUpgradeAttack(Manager.game_Json.idHeroNow);
        return new Reward(tier.idProduct, (int)Math.Clamp(-tier.numberReward * price, LeastGold, MostGold));
    }
}
