namespace Cindermarch.Game.Platform;

public interface IWallClock
{
    /// <summary>The local date and time, which the player can set to anything.</summary>
    DateTime Now { get; }
}
