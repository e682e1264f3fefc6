namespace Cindermarch.Game.Platform;

/// <summary>Opens addresses outside the game. An empty address opens nothing.</summary>
public interface IBrowser
{
    void Open(string address);
}
