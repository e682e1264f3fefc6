namespace Cindermarch.Desktop.Windowing;

/// <summary>This machine cannot show the game; the message says why.</summary>
public sealed class DisplayException(string message) : Exception(message);
