/*
 * Sends events and user properties to the analytics service, and mirrors the events listed in
 * Events to the social network. LogEvent looks up a LogEventState there for its name and
 * parameter; LogCheckAds and CheckBehaviourUser send a ready name to analytics alone. The
 * LogProfileUser methods all end in SetProperties. Both services are taken from Host.Current on
 * construction, so the host must be set first, as App.Launch does.
 */
using System.Globalization;

namespace Cindermarch.Game.Services;

/// <summary>Turns the game's notable moments into events and user properties.</summary>
public sealed class AnalyticsManager : Component
{
    const string signUpMethod = "Store";

    // An event with a parameter carries its value; the others ignore it.
    static readonly Dictionary<LogEventState, (string Name, string? Parameter)> Events = new()
    {
        [LogEventState.levelCampain] = ("level_campain", "level_campain"),
        [LogEventState.levelUser] = ("level_user", "level_user"),
        [LogEventState.sumCoin] = ("sum_coin", "sum_coin"),
        [LogEventState.win] = ("win_level", "win_level"),
        [LogEventState.lose] = ("lose_level", "lose_level"),
        [LogEventState.clickTicketX1] = ("use_ticket_x1", null),
        [LogEventState.clickTicketX10] = ("use_ticket_x10", null),
        [LogEventState.shopIAP_click] = ("iap_click", null),
        [LogEventState.shopVIP_click] = ("shop_vip_click", null),
        [LogEventState.spinFree] = ("spin_free", null),
        [LogEventState.spinVideo] = ("spin_video", null),
        [LogEventState.spinCoin] = ("spin_coin", null),
        [LogEventState.coinIn] = ("coin_in", "gold"),
        [LogEventState.coinOut] = ("coin_out", "gold"),
        [LogEventState.showRating] = ("rating_show", null),
        [LogEventState.rateClick] = ("rate_click", null),
        [LogEventState.rateCancel] = ("rate_cancel", null),
        [LogEventState.upgradeSkill] = ("upgrade_skill", null),
        [LogEventState.upgradeHero_Atk] = ("upgrade_atk", null),
        [LogEventState.upgradeHero_Def] = ("upgrade_def", null),
        [LogEventState.upgradeHero_HP] = ("upgrade_hp", null),
        [LogEventState.x2Reward] = ("x2_reward", null),
        [LogEventState.buyHero_Alchemist] = ("buy_hero_alchemist", null),
        [LogEventState.buyHero_Vorudazo] = ("buy_hero_vorudazo", null),
        [LogEventState.collectMaterial] = ("collect_material", "material"),
        [LogEventState.playMode_Easy] = ("play_easy", null),
        [LogEventState.playMode_Normal] = ("play_normal", null),
        [LogEventState.playMode_Hard] = ("play_hard", null),
    };

    readonly IAnalytics analytics = Host.Current.Analytics;
    readonly ISocialNetwork social = Host.Current.Social;

    public static AnalyticsManager instance => Live<AnalyticsManager>.Instance!;

    /// <summary>Off during a battle, whose gold is reported once, as a total.</summary>
    public bool isLogEventGold { get; private set; }

    /// <summary>
    /// Only stores the flag, which starts as false. LogEvent does not look at it, so code that
    /// reports gold has to check isLogEventGold itself.
    /// </summary>
    public void SetLogEventGold(bool on) => isLogEventGold = on;

    public void LogEvent(LogEventState a_logEventState, int a_intValue = 0)
    {
        // A state without an entry in Events is dropped silently, so a new one needs a line there
        // before anything is sent.
        if (!Events.TryGetValue(a_logEventState, out var entry))
            return;
        // coinOut with 50 sends coin_out with gold = 50, while a value given with upgradeSkill is
        // left out.
        if (entry.Parameter is null)
            analytics.LogEvent(entry.Name);
        else
            analytics.LogEvent(entry.Name, entry.Parameter, a_intValue);
        // The social network gets null, not 0, for an event without a parameter, which keeps it
        // apart from a real value of 0.
        social.LogAppEvent(entry.Name, entry.Parameter is null ? null : a_intValue);
    }

    public void LogCheckAds(string key) => analytics.LogEvent(key);

    public void CheckBehaviourUser(string key) => analytics.LogEvent(key);

    public void LogProfileUser_HeroName(string name) => SetProperties(("name_hero", name));

    /// <summary>
    /// The id is part of the name, so each hero has a property of its own: hero 2 at level 7 sets
    /// level_hero_2 to 7.
    /// </summary>
    public void LogProfileUser_level_hero(int idHero, int level) => SetProperties(($"level_hero_{idHero}", level));

    public void LogProfileUser_LevelMap(int level) => SetProperties(("level_map", level));

    public void LogProfileUser_Gold(int gold) => SetProperties(("gold", gold));

    public void LogProfileUser_Gem(int gem) => SetProperties(("gem", gem));

    public void LogProfileUser_Ticket(int ticket) => SetProperties(("ticket", ticket));

    public void LogProfileUser_Material(int material) => SetProperties(("material", material));

    public void LogProfileUser_Stamina(int stamina) => SetProperties(("stamina", stamina));

    /// <summary>
    /// The names must match those in the single setters above, or one value would end up under two
    /// properties.
    /// </summary>
    public void LogProfileUser(
        string name, int idHero, int levelHero, int levelMap, int gold, int gem, int ticket, int material, int stamina) =>
        SetProperties(
            ("name_hero", name), ($"level_hero_{idHero}", levelHero), ("level_map", levelMap),
            ("gold", gold), ("gem", gem), ("ticket", ticket), ("material", material), ("stamina", stamina));

    protected override void OnCreate()
    {
        // Only an instance that KeepFirst accepts starts the social network.
        if (Live<AnalyticsManager>.KeepFirst(this))
            social.Init();
    }

    void SetProperties(params ReadOnlySpan<(string Name, IConvertible Value)> properties)
    {
        analytics.SetUserProperty("sign_up_method", signUpMethod);
        // The invariant culture writes a number the same way whatever the device's language;
        // strings pass unchanged.
        foreach (var (name, value) in properties)
            analytics.SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
    }
}
