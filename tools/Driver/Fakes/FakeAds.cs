namespace Cindermarch.Driver.Fakes;

/// <summary>All three advertising networks. Nothing is drawn: an ad ends a step after it is shown.</summary>
public sealed class FakeAds : IAdNetworks
{
    public event Action? Rewarded;
    public event Action? InterstitialClosed;
    public event Action<IReadOnlyDictionary<string, string>>? OfferWallCredited;

    /// <summary>Whether the player watches videos to the end, or closes them early.</summary>
    public bool Watches { get; set; } = true;

    /// <summary>Which unit ids of the primary network load.</summary>
    public Func<string, bool> Fills { get; set; } = _ => true;

    public bool MediationFills { get; set; }
    public bool ThirdFills { get; set; }

    /// <summary>The unit ids that the primary network was asked to load.</summary>
    public List<string> Requested { get; } = [];

    /// <summary>The unit ids and placements that were shown.</summary>
    public List<string> Shown { get; } = [];

    public string DeviceId => "test-device";
    public bool IsRewardedVideoAvailable => MediationFills;
    public bool IsInterstitialReady { get => field && MediationFills; private set; }

    public void Credit(params (string Key, string Value)[] report) => OfferWallCredited?.Invoke(report.ToDictionary());

    public void Init() { }

    public IAd Create(AdFormat format, string unitId) => new Ad(this, format, unitId);

    public void Init(string appKey, IReadOnlyList<string> adUnits) { }

    public void SetPaused(bool isPaused) { }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial(string placement)
    {
        IsInterstitialReady = false;
        Play(placement, null, InterstitialClosed);
    }

    public void ShowRewardedVideo(string placement) => Play(placement, Rewarded, null);

    public void ShowOfferWall() => Shown.Add("offerwall");

    public bool IsReady(string placement) => ThirdFills;

    public void Show(string placement, Action<AdResult>? ended = null) =>
        Play($"third:{placement}", null, () => ended?.Invoke(Watches ? AdResult.Finished : AdResult.Skipped));

    void Play(string name, Action? rewarded, Action? closed)
    {
        Shown.Add(name);
        Reports.Later(() =>
        {
            if (Watches)
                rewarded?.Invoke();
            closed?.Invoke();
        });
    }

    sealed class Ad(FakeAds network, AdFormat format, string unitId) : IAd
    {
        public event Action? Loaded, FailedToLoad, RewardEarned, Closed;

        public bool IsLoaded { get; private set; }

        public void Load(IReadOnlyList<string> testDevices)
        {
            network.Requested.Add(unitId);
            IsLoaded = network.Fills(unitId);
            (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
        }

        public void Show()
        {
            IsLoaded = false;
            network.Play(unitId, format == AdFormat.Rewarded ? RewardEarned : null, Closed);
        }
    }
}
