namespace Cindermarch.Game.Services;

/// <summary>One placement of the primary network: its current ad, and the walk down its unit list when loads fail.</summary>
sealed class AdPlacement(IPrimaryAdNetwork network, AdsSetting setting, Func<AdsSetting, string[]> units)
{
    IAd? ad;
    int position;

    /// <summary>Makes this a rewarded placement, which loads its next ad when one is closed.</summary>
    public Action? OnReward { get; init; }

    public bool IsLoaded => ad is { IsLoaded: true };

    public void Load() => Load(0);

    public void Show() => ad?.Show();

    void Load(int index)
    {
        if (units(setting).ElementAtOrDefault(index) is not { } unitId)
            return;

        ad = network.Create(OnReward is null ? AdFormat.Interstitial : AdFormat.Rewarded, unitId);
        ad.Loaded += () => position = 0;
        ad.FailedToLoad += LoadNextUnit;
        if (OnReward is not null)
        {
            ad.RewardEarned += OnReward;
            ad.Closed += Load;
        }

        ad.Load(setting.TestMode ? ["SIMULATOR", network.DeviceId] : []);
    }

    void LoadNextUnit()
    {
        if (position < units(setting).Length - 1)
            Load(++position);
    }
}
