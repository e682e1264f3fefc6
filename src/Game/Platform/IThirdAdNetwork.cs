namespace Cindermarch.Game.Platform;

/// <summary>The advertising network of last resort, asked by placement name. Reports arrive on the main thread.</summary>
public interface IThirdAdNetwork
{
    const string InterstitialPlacement = "popup";
    const string RewardedPlacement = "rewarded";

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult>? ended = null);
}

/// <summary>How an ad of the third network ended.</summary>
public enum AdResult { Failed, Skipped, Finished }
