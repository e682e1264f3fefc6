/*
 * Checks when house ad cards pay, and that the game waits beneath them. Cards are asked for
 * through the game's ad managers, or from the third network directly, and are then watched by
 * letting time pass and closed by tapping their buttons.
 */
using Cindermarch.Game.Ui.HouseAds;

namespace Cindermarch.Tests.Game.Ui;

public sealed class HouseAdsTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so every case has its own game
    /// and a count that starts at zero.
    /// </summary>
    readonly TestGame game = TestGame.Launch(new TestDevice { ShowsHouseAds = true }).Step(5);
    int paid;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("primary")]
    [InlineData("mediation")]
    [InlineData("third")]
    public void A_rewarded_card_pays_once_when_watched_and_never_when_closed_early(string network)
    {
        ShowVideo(network);
        game.Wait(2.8f).Tap("Close").Wait(1);
        Assert.Equal(0, paid);

        ShowVideo(network);
        // Claim is tapped twice to prove that the second tap does not pay again.
        game.Wait(10).Tap("Claim", times: 2);
        Assert.Equal(1, paid);
        Assert.False(game.Shows<HouseCard>());
    }

    [Fact]
    public void The_game_stands_still_under_a_card_and_a_second_card_waits_its_turn()
    {
        bool waitEnded = false;
        // A one-second timer that counts real time. It is still unfinished after ten seconds under
        // the two cards, and ends within 1.1 seconds once both are gone.
        AdsManager.instance.After(Wait.RealSeconds(1), () => waitEnded = true);
        AdsManager.instance.ShowOpenAds();
        AdsManager.instance.ShowPopup();

        Assert.Single(game.Wait(5).All<HouseCard>());
        // Continue closes the first card, which lets the second one up; Back then closes that.
        game.Tap("Continue").Wait(5).Back();
        Assert.False(waitEnded);
        Assert.False(game.Wait(1.1f).Shows<HouseCard>());
        Assert.True(waitEnded);
    }

    [Fact]
    public void The_offer_pays_its_gems_only_when_its_card_is_watched()
    {
        int before = DataManager.instance.game_Json.gem;
        MediationManager.instance.ShowOfferWall();
        // Closed a second after Watch, so this round must add nothing to the final sum.
        game.Wait(4).Tap("Watch").Wait(1).Tap("Close");
        MediationManager.instance.ShowOfferWall();
        game.Tap("Watch").Tap("Claim");
        Assert.Equal(before + HouseNetworks.OfferGems, DataManager.instance.game_Json.gem);
    }

    void ShowVideo(string network)
    {
        // This network reports a result instead of calling a reward, and only a finished one
        // counts as paid.
        if (network == "third")
        {
            Host.Current.ThirdAds.Show(
                IThirdAdNetwork.RewardedPlacement, result => paid += result == AdResult.Finished ? 1 : 0);
            return;
        }

        if (network == "primary")
            AdsManager.instance.InitVideo();
        else
            AdsManager.instance.adsSetting.InitId(new AdsConfig());
        AdsManager.instance.ShowVideoInGame(() => paid++);
    }
}
