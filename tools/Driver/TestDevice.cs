using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Ui.HouseAds;

namespace Cindermarch.Driver;

/// <summary>A device in memory, with a clock that only the driver moves. It outlives relaunches.</summary>
public sealed class TestDevice(int seed = 1) : IDevice, IWallClock, IPreferenceStore
{
    /// <summary>The language that new devices are set to.</summary>
    public static string UsualLanguage { get; set; } = Localisation.English;

    public Random Random { get; set; } = new(seed);

    /// <summary>The whims of the automatic players, apart from the game's own dice.</summary>
    public Random PlayerDice { get; } = new(~seed);

    public DateTime Now { get; set; } = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);
    public string Language { get; set; } = UsualLanguage;
    public bool Debug { get; set; }
    public bool HasQuit { get; private set; }
    public Settings Settings { get; init; } = new();
    public FakeAudio Audio { get; } = new();
    public FakeAnalytics Analytics { get; } = new();
    public FakeOutside Outside { get; } = new();
    public FakeAds Ads { get; } = new();

    /// <summary>Serves the cards of the desktop game in place of <see cref="Ads"/>.</summary>
    public bool ShowsHouseAds { get; init; }

    /// <summary>The preference store: texts and integers by key.</summary>
    public Dictionary<string, object> Stored { get; init; } = [];

    /// <summary>Takes the place of <see cref="Stored"/> as the game's preference store from the next launch.</summary>
    public IPreferenceStore? OtherStore { get; set; }

    public Queue<StorageNotice> StorageNotices { get; } = [];

    public bool LastWriteFailed { get; set; }

    public Host NewHost()
    {
        HasQuit = false;
        IAdNetworks ads = ShowsHouseAds ? new HouseNetworks() : Ads;
        return new Host
        {
            Random = Random,
            Clock = this,
            Device = this,
            Preferences = OtherStore ?? this,
            Settings = Settings,
            Audio = Audio,
            Analytics = Analytics,
            Social = Analytics,
            RemoteConfig = Outside,
            Notifications = Outside,
            Browser = Outside,
            PrimaryAds = ads,
            MediationAds = ads,
            ThirdAds = ads,
        };
    }

    public void Quit() => HasQuit = true;

    public string GetString(string key) => Stored.GetValueOrDefault(key) as string ?? "";

    public bool Has(string key) => Stored.ContainsKey(key);

    public void SetString(string key, string value) => Stored[key] = value;

    public int? GetInt(string key) => Stored.GetValueOrDefault(key) switch
    {
        null => 0,
        int number => number,
        _ => null,
    };

    public void SetInt(string key, int value) => Stored[key] = value;

    // Nothing is kept of what came before.
    public string GetEarlierString(string key) => "";

    public StorageNotice? TakeNotice() => StorageNotices.TryDequeue(out var notice) ? notice : null;
}
