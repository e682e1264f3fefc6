/*
 * Plays three outside services and keeps what the game asked of them. Questions are answered
 * through Reports.Later, a step after the call, while notifications and opened addresses are
 * recorded at once.
 */
namespace Cindermarch.Driver.Fakes;

/// <summary>The remote configuration, the notifications and the browser of a test.</summary>
public sealed class FakeOutside : IRemoteConfig, ILocalNotifications, IBrowser
{
    public int DependencyStatus { get; set; } = IRemoteConfig.Available;
    /// <summary>
    /// Fetches fail until Publish or a script sets another result.
    /// </summary>
    public FetchResult Fetched { get; set; } = FetchResult.Failed;
    public Dictionary<int, (TimeSpan Delay, string Message)> Notifications { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>Makes the next fetch succeed with these values.</summary>
    public void Publish(params (string Key, string Value)[] values) =>
        Fetched = new FetchResult(FetchStatus.Success, values.ToDictionary());

    /// <summary>
    /// The status is read when the answer is delivered, so a change made after the call still
    /// counts.
    /// </summary>
    public void CheckDependencies(Action<int> answered) => Reports.Later(() => answered(DependencyStatus));

    public void Fetch(Action<FetchResult> ended) => Reports.Later(() => ended(Fetched));

    /// <summary>
    /// A second notification with the same id replaces the first, and the title is not kept.
    /// </summary>
    public void Schedule(int id, TimeSpan delay, string title, string message) => Notifications[id] = (delay, message);

    public void Cancel(int id) => Notifications.Remove(id);

    public void Open(string address) => Opened.Add(address);
}
