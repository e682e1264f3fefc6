namespace Cindermarch.Game.Platform;

/// <summary>The analytics service. Events are handed over and forgotten.</summary>
public interface IAnalytics
{
    void EnableCollection();

    void LogEvent(string name);

    void LogEvent(string name, string parameter, int value);

    void SetUserProperty(string name, string value);
}
