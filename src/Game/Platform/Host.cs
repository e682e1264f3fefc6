namespace Cindermarch.Game.Platform;

/// <summary>Everything the game gets from the device and from outside services.</summary>
public sealed class Host
{
    public static Host Current { get; set; } = null!;

    public required Random Random { get; init; }
    public required IWallClock Clock { get; init; }
    public required IDevice Device { get; init; }
    public required IPreferenceStore Preferences { get; init; }
}
