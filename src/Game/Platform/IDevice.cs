namespace Cindermarch.Game.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The code of the device's language, such as "en" or "pt-BR".</summary>
    string Language { get; }

    /// <summary>Whether the debug controls and labels exist.</summary>
    bool Debug { get; }

    /// <summary>Closes the application after this step.</summary>
    void Quit();
}
