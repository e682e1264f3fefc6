/*
 * Launches the game against a fake device and checks what start-up settles: the language, the
 * update demand, the ad settings and the remembered menu screen. Device language and published
 * values are set before the launch, because the launch reads them. Results of the remote fetch are
 * asserted only after a short wait.
 */
namespace Cindermarch.Tests.Game.GameData;

public sealed class StartUpTests : RulesTest
{
    /// <summary>
    /// The fr row shows the fallback, where the stored state is English and en is applied. The
    /// pt-PT and es-MX rows show that the applied code can differ from the device's.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", LanguageState.Portuguese, "pt-BR")]
    [InlineData("es-MX", LanguageState.Mexico, "es")]
    [InlineData("de", LanguageState.German, "de")]
    [InlineData("fr", LanguageState.English, "en")]
    public void A_first_run_takes_the_language_of_the_device(string device, LanguageState stored, string applied)
    {
        Game.Device.Language = device;
        LaunchWith(Keys.key_language, "");
        Assert.Equal((stored, applied), (Manager.language.curLanguage, Localisation.Language));

        // Choosing the current language leaves the scene alone, while a different one reloads it.
        // After the relaunch the device still reports its old language, so "vi" proves that the
        // saved choice wins.
        Manager.ChangeLanguage(stored);
        Assert.False(Game.Stage.IsLeavingScene);
        Manager.ChangeLanguage(LanguageState.Vietnamese);
        Assert.True(Game.Stage.IsLeavingScene);
        Relaunch();
        Assert.Equal("vi", Localisation.Language);
    }

    [Theory]
    [InlineData("5", false)]
    [InlineData("6.5", true)]
    public void Only_a_newer_published_version_demands_an_update(string published, bool demands)
    {
        // The published version is text that may hold a fraction: "5" equals the stored 5 and
        // demands nothing, while "6.5" exceeds it.
        Game.Device.Outside.Publish(("version", published));
        LaunchWith(Keys.key_updateVersion, 5);
        Game.Wait(0.2f);
        Assert.Equal(demands, Ui.Opened.Contains("directions"));
        if (!demands)
            return;

        Ui.Accept();
        Assert.StartsWith("market://details?id=", Assert.Single(Game.Device.Outside.Opened));
        Assert.True(Game.Device.HasQuit);
    }

    [Fact]
    public void A_fetch_with_a_broken_ad_record_keeps_the_built_in_lists_and_does_the_rest()
    {
        Game.Device.Outside.Publish(("ads_config", "{oops"), ("ShowOpenAds", "0"));
        Relaunch(killed: false);
        // This must be read before the wait, since the fetch that ends during it clears the
        // pending notifications.
        Assert.Equal(TimeSpan.FromHours(48), Game.Device.Outside.Notifications[(int)PushNotificationState.comback].Delay);

        Game.Wait(0.2f);
        Assert.Equal(0, Manager.ShowOpenAds);
        Assert.Empty(Game.Device.Outside.Notifications);
        // Requesting the first popup id of a fresh AdsSetting shows that the unreadable record
        // left the defaults in place.
        Assert.Contains(new AdsSetting().openPopups[0], Game.Device.Ads.Requested);
    }

    /// <summary>
    /// A failed fetch still starts the ads, a pending one holds them back, and dependency status 7
    /// blocks them even with a successful fetch and leaves ShowOpenAds at 0.
    /// </summary>
    [Theory]
    [InlineData(IRemoteConfig.Available, FetchStatus.Failure, 1, true)]
    [InlineData(IRemoteConfig.Available, FetchStatus.Pending, 1, false)]
    [InlineData(7, FetchStatus.Success, 0, false)]
    public void Advertising_starts_once_a_fetch_has_ended(int dependencies, FetchStatus fetch, int showOpenAds, bool starts)
    {
        Game.Device.Outside.DependencyStatus = dependencies;
        Game.Device.Outside.Fetched = FetchResult.Failed with { Status = fetch };
        Relaunch();
        Game.Wait(0.2f);
        Assert.Equal((showOpenAds, starts), (Manager.ShowOpenAds, Game.Device.Ads.Requested.Count > 0));
    }

    [Theory]
    [InlineData(ScreenState.upgrade, TutState.outTut, true, 0)]
    [InlineData(ScreenState.upgrade, TutState.tut_7_upgradeHero, false, 0)]
    [InlineData(ScreenState.inventory, TutState.tut_18_upgradeEquipment, false, 2)]
    [InlineData(ScreenState.inventory, TutState.tut_15_trialAlchemist, true, 2)]
    [InlineData(ScreenState.heroShopBuyHero, TutState.tut_4_spin, true, 2)]
    public void The_menu_reopens_a_remembered_screen_once(ScreenState screen, TutState stage, bool opens, int hero)
    {
        Manager.ChangeCurTut_NotSave(stage);
        Manager.idHeroNow = 2;
        // Time is stopped first so that the later 1 proves the scene change restores it.
        Manager.ChangeTimeScale(0);
        Manager.LoadScene(SceneState.mainmenu, screen);
        Manager.LoadScreenState();
        Assert.Equal((hero, 1f), (Manager.idHeroNow, Clock.TimeScale));
        // The second call must add nothing, so Opened still holds one entry at most: the
        // remembered screen is used up by the first.
        Manager.LoadScreenState();
        Assert.Equal(opens ? [screen.ToString()] : [], Ui.Opened);
    }
}
