namespace Cindermarch.Game.Platform;

/// <summary>The social network: app events, and signing in the local player.</summary>
public interface ISocialNetwork
{
    void Init();

    void LogAppEvent(string name, float? valueToSum);

    void Authenticate(Action<bool> answered);
}

/// <summary>A player as the social network knows them.</summary>
public sealed record PlayerProfile(string Id, string Name);
