/*
 * Tests which network supplies a video or an interstitial and when a reward is paid, with fakes in
 * place of the networks. Launch decides who has something to show, starts the game and has
 * AdsManager load. A test then calls the Show methods, steps the game so that the outcome arrives,
 * and reads what was shown and paid. The device and its fakes outlive a game, so records carry
 * over when a test launches twice.
 */
using Cindermarch.Driver.Fakes;

namespace Cindermarch.Tests.Game.Services;

public sealed class AdvertisingTests : IDisposable
{
    readonly TestDevice device = new();
    TestGame game = null!;

    FakeAds Networks => device.Ads;

    /// <summary>
    /// Looked up on each use, so after a second launch it is not a manager kept from the game
    /// before.
    /// </summary>
    static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// The game is null until Launch has run, so each test has to call it or fail here.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each case takes away the source used before it: first the unit for the video, then the
    /// backup unit, then mediation, which leaves the third network.
    /// </summary>
    [Theory]
    [InlineData("video video-x2", true, true, "video", "ShowVideoInGame_New")]
    [InlineData("video-x2", true, true, "video-x2", "ShowVideoInGame_Backup")]
    [InlineData("", true, true, "DefaultRewardedVideo", "ShowVideo_Mediation")]
    [InlineData("", false, true, "third:rewarded", "ShowVideo_Third")]
    public void A_video_comes_from_the_first_network_that_has_one_and_pays_only_when_watched(
        string primaryUnits, bool mediation, bool third, string shown, string funnelEvent)
    {
        Launch(primaryUnits, mediation, third);
        int paid = 0;

        Networks.Watches = false;
        // The abandoned video would add 100 and the watched one adds 1, so the total tells which
        // callback ran.
        Ads.ShowVideoInGame(() => paid += 100);
        game.Step(2);
        Networks.Watches = true;
        Ads.ShowVideoInGame(() => paid++);
        game.Step(2);

        Assert.Equal([shown, shown], Networks.Shown);
        Assert.Equal(["CallVideoInGame_New", funnelEvent], device.Analytics.Events.TakeLast(2));
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_second_report_of_one_reward_pays_nothing_more()
    {
        Launch("", mediation: true);
        int paid = 0;
        Ads.ShowVideoInGameX2(() => paid++);
        // Played on the fake directly, this reports a reward that no request is waiting for; the
        // callback of the first must not run again.
        Networks.ShowRewardedVideo("stray");
        game.Step(2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Nothing_is_shown_without_focus_or_without_any_network()
    {
        Launch("video popup", mediation: true, third: true);
        Ads.isFocus = false;
        Ads.ShowVideoInGame(() => Assert.Fail("paid"));
        Ads.ShowPopup();
        // The first game is closed before the next launch, while Shown goes on collecting, so the
        // final check covers both halves.
        game.Step(2).Dispose();

        Launch("");
        Ads.ShowVideoInGameX2(() => Assert.Fail("paid"));
        Ads.ShowPopup();
        game.Step(2);
        Assert.Empty(Networks.Shown);
    }

    [Fact]
    public void Failed_loads_walk_down_the_remote_unit_list_and_stop_at_its_end()
    {
        device.Outside.Publish(("ads_config", """{ "popup": ["a", "b", "c"] }"""));
        // Only c has an ad, so a and b are asked in vain before it.
        Launch("c");
        Assert.Equal(["a", "b", "c"], Networks.Requested);

        Networks.Requested.Clear();
        Networks.Fills = _ => false;
        Ads.LoadIntertitial();
        Ads.LoadIntertitial();
        Assert.Equal(["a", "b", "c", "a"], Networks.Requested);
    }

    /// <summary>
    /// The records are empty, a JSON null, and a number where the list of units belongs; the start
    /// must survive all three.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "video": 3 }""")]
    public void A_broken_remote_record_leaves_the_built_in_units(string adsConfig)
    {
        device.Outside.Publish(("ads_config", adsConfig));
        Launch("video-x2");
        Assert.True(Ads.CheckVideoRewardAvailable(0));
    }

    [Fact]
    public void Interstitials_are_shown_once_and_then_each_falls_back_in_its_own_way()
    {
        Launch("popup popup-open popup-exit", mediation: true, third: true);
        for (int round = 0; round < 3; round++)
            ShowEveryInterstitial();

        string[] fallBacks = ["DefaultInterstitial", "third:popup"];
        // The first round uses up the three loaded units. The two later rounds show two ads each
        // for three calls, so one kind of interstitial has no fallback.
        Assert.Equal(["popup", "popup-open", "popup-exit", .. fallBacks, .. fallBacks], Networks.Shown);
    }

    [Fact]
    public void The_remote_flag_switches_the_start_up_interstitial_off()
    {
        device.Outside.Publish(("ShowOpenAds", "0"));
        Launch("popup-open", third: true);
        Ads.ShowOpenAds();
        Assert.Empty(Networks.Shown);
    }

    [Fact]
    public void Removing_ads_stops_every_interstitial_at_once_but_not_the_videos()
    {
        Launch("popup popup-open popup-exit video", mediation: true, third: true);
        // Set after loading, so ads that are already waiting must be held back too.
        device.SetInt(Keys.key_removeAds, 1);
        ShowEveryInterstitial();
        Ads.ShowVideoInGame(() => { });
        Assert.Equal(["video"], Networks.Shown);
    }

    /// <summary>
    /// Negative, fractional and too large numbers give nothing (99999999999 does not fit an int),
    /// and neither does a valid number under another key.
    /// </summary>
    [Theory]
    [InlineData("credits", "25", 25)]
    [InlineData("credits", "-5", 0)]
    [InlineData("credits", "2.5", 0)]
    [InlineData("credits", "99999999999", 0)]
    [InlineData("total", "25", 0)]
    public void The_offer_wall_credits_only_a_whole_number_of_gems(string key, string value, int gems)
    {
        Launch("");
        int before = DataManager.instance.game_Json.gem;
        Networks.Credit((key, value));
        game.Relaunch();
        // The instance is fetched again, because the game was relaunched after the first reading.
        Assert.Equal(before + gems, DataManager.instance.game_Json.gem);
    }

    void Launch(string primaryUnits, bool mediation = false, bool third = false)
    {
        // A unit has an ad only if its name is in the list. This is set before the launch, so that
        // loading during the start already follows it.
        Networks.Fills = primaryUnits.Split(' ').Contains;
        (Networks.MediationFills, Networks.ThirdFills) = (mediation, third);
        game = TestGame.Launch(device).Step(5);
        Ads.InitVideo();
        Ads.LoadIntertitial();
    }

    void ShowEveryInterstitial()
    {
        Ads.ShowPopup();
        Ads.ShowOpenAds();
        Ads.ShowPopupExit();
        game.Step(2);
    }
}
