namespace Cindermarch.Game.Platform;

/// <summary>The first-choice advertising network, with an ad for each unit id. Reports arrive on the main thread.</summary>
public interface IPrimaryAdNetwork
{
    /// <summary>Identifies this device in test requests.</summary>
    string DeviceId { get; }

    void Init();

    IAd Create(AdFormat format, string unitId);
}

/// <summary>Whether an ad only interrupts, or pays for being watched.</summary>
public enum AdFormat { Interstitial, Rewarded }

/// <summary>One ad of the primary network. It can be shown once after it has loaded.</summary>
public interface IAd
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? RewardEarned;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(IReadOnlyList<string> testDevices);

    void Show();
}
