/*
 * Gathers what the game takes from outside itself, from the random source and clock to saved
 * preferences and advertising, so that other code reaches it through the static Current. Current
 * holds null until it is assigned, which must happen before anything reads it. The required
 * init-only members mean a Host has each service set when built.
 */
namespace Cindermarch.Game.Platform;

/// <summary>Everything the game gets from the device and from outside services.</summary>
public sealed class Host
{
    public static Host Current { get; set; } = null!;

    public required Random Random { get; init; }
    public required IWallClock Clock { get; init; }
    public required IDevice Device { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required Settings Settings { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IBrowser Browser { get; init; }
    public required IPrimaryAdNetwork PrimaryAds { get; init; }
    public required IMediationNetwork MediationAds { get; init; }
    public required IThirdAdNetwork ThirdAds { get; init; }
}
