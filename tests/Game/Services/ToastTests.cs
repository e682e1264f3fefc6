namespace Cindermarch.Tests.Game.Services;

public sealed class ToastTests
{
    static NotifiManager Toasts => NotifiManager.instance;

    [Fact]
    public void A_toast_sounds_once_drops_later_requests_and_leaves_by_itself()
    {
        using var game = TestGame.Launch().Step();
        Toasts.ShowNotifi(NotifiState.notEnoughGem);
        Toasts.ShowNotifi(NotifiState.comming_soon);
        Assert.Equal(["Not enough gems"], game.Wait(0.8f).Texts("Toast"));
        Assert.Equal(["notification"], game.Device.Audio.Effects);
        Assert.False(game.Wait(0.2f).Shows("Toast"));
    }

    [Fact]
    public void In_a_pause_a_toast_pops_in_and_stays_until_time_runs_again()
    {
        using var game = TestGame.Launch().Step();
        Clock.TimeScale = 0;
        Toasts.ShowNotifi(NotifiState.maxLv);
        Assert.Equal(Vec2.One, game.Wait(2).FindAll("Toast").Single().Scale);
        Clock.TimeScale = 1;
        Assert.False(game.Wait(0.75f).Shows("Toast"));
    }

    [Theory]
    [InlineData(6, true, "1-6", "Normal")]
    [InlineData(13, false, "3-1", "Hard")]
    public void The_upgrade_toast_names_the_stage_and_the_mode(int level, bool isNormal, string stage, string mode)
    {
        using var game = TestGame.Launch();
        Toasts.ShowNotifi_UpgradeHero(level, isNormal);
        Assert.Matches($"{stage}.*{mode}", Toasts.Text);
    }

    [Fact]
    public void Every_message_has_a_text_of_its_own()
    {
        using var game = TestGame.Launch();
        var texts = Enum.GetValues<NotifiState>().Except([NotifiState.needPassLvInUpgrade]).Select(state =>
        {
            game.WaitUntil(() => !Toasts.isShow);
            Toasts.ShowNotifi(state);
            return Toasts.Text;
        });
        Assert.Distinct([.. texts]);
    }
}
