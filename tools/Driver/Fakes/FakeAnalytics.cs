/*
 * Keeps each report in a list, in the order of the calls, so that a script can compare names and
 * values exactly. Nothing is sent anywhere.
 */
namespace Cindermarch.Driver.Fakes;

/// <summary>Remembers what analytics and the social network were sent, as "win_level(win_level=7)" or "gold=5".</summary>
public sealed class FakeAnalytics : IAnalytics, ISocialNetwork
{
    public List<string> Events { get; } = [];
    public List<string> Properties { get; } = [];
    /// <summary>
    /// The value stays null for an event logged without a sum, which keeps it apart from a sum of
    /// 0.
    /// </summary>
    public List<(string Name, float? Value)> SocialEvents { get; } = [];
    public bool IsCollecting { get; private set; }

    public void EnableCollection() => IsCollecting = true;

    public void LogEvent(string name) => Events.Add(name);

    public void LogEvent(string name, string parameter, int value) => Events.Add($"{name}({parameter}={value})");

    public void SetUserProperty(string name, string value) => Properties.Add($"{name}={value}");

    public void Init() { }

    public void LogAppEvent(string name, float? valueToSum) => SocialEvents.Add((name, valueToSum));

    /// <summary>
    /// Answers within the call and always with success, so the callback has run before this method
    /// returns.
    /// </summary>
    public void Authenticate(Action<bool> answered) => answered(true);
}
