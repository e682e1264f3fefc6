namespace Cindermarch.Game.Platform;

/// <summary>The device's calendar and clock.</summary>
public interface IWallClock
{
    /// <summary>The local date and time, which the player can set to anything.</summary>
    DateTime Now { get; }
}
