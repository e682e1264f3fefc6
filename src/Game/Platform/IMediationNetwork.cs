namespace Cindermarch.Game.Platform;

/// <summary>The second-choice advertising network, with the offer wall. Reports arrive on the main thread.</summary>
public interface IMediationNetwork
{
    event Action? Rewarded;
    event Action? InterstitialClosed;
    event Action<IReadOnlyDictionary<string, string>>? OfferWallCredited;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Starts the network, with rewards reported to the game rather than to a server.</summary>
    void Init(string appKey, IReadOnlyList<string> adUnits);

    void SetPaused(bool isPaused);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewardedVideo(string placement);

    void ShowOfferWall();
}
