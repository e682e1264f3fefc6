/*
 * Checks by comparing screen areas that popups and the notification banner do not cover what the
 * player has to keep reading. The controls are found by name and measured after a second's wait,
 * when the popup or banner has moved into place.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Tests.Game.Ui;

/// <summary>What pays or spends leaves the camp's balances in view, so that a claim is seen to pay.</summary>
public sealed class BalancesInViewTests
{
    /// <summary>
    /// Names of the camp's controls; both tests put "UIMainMenu/" before them, so that a control of
    /// the same name in a popup is not measured instead.
    /// </summary>
    static readonly string[] Balances = ["Stamina", "Ticket", "Gold", "Gem"];

    [Theory]
    [InlineData("DailyReward")]
    [InlineData("Spin")]
    [InlineData("Missions")]
    [InlineData("Material")]
    [InlineData("Vip")]
    [InlineData("Skills")]
    [InlineData("Shop")]
    [InlineData("StarterPack")]
    public void A_popup_that_pays_or_spends_hangs_below_the_balances_and_stays_on_the_screen(string button)
    {
        using var game = TestGame.InMainMenu().Tap(button).Wait(1);

        var dialog = game.All<Dialog>().Single();
        // Only the ribbon is compared, as the topmost part of the dialog.
        Assert.All(Balances, balance => Assert.False(
            Area(game, balance).Overlaps(dialog.Ribbon.ScreenArea), $"The ribbon covers {balance}."));
        // A rectangle lies inside another when its two opposite corners do.
        var screen = Stage.Screen;
        Assert.True(screen.Contains(dialog.ScreenArea.Min) && screen.Contains(dialog.ScreenArea.Max), $"{dialog.ScreenArea}");
    }

    [Theory]
    [InlineData(SceneIndex.MainMenu)]
    [InlineData(SceneIndex.Story)]
    public void The_notification_banner_leaves_the_top_bar_in_view(int scene)
    {
        using var game = scene == SceneIndex.MainMenu ? TestGame.InMainMenu() : TestGame.InBattle(3).WaitForHero();
        // A battle has no balances, so its clock stands for the top bar there.
        string[] topBar = scene == SceneIndex.MainMenu ? [.. Balances.Select(name => "UIMainMenu/" + name)] : ["Clock"];

        NotificationBanner.Show("Reminder", "Come back!");
        var banner = game.Wait(1).All<Image>().Single(image => image.Picture?.Name == "ui/kit/panel" && image.IsWithin(
            game.Stage.Ui.GetAll<NotificationBanner>().Single().Node)).ScreenArea;

        // The banner must not avoid the bar by sliding off the top edge.
        Assert.True(banner.Min.Y >= 0, $"{banner}");
        Assert.All(topBar, name => Assert.False(game.FindAll(name).Single().ScreenArea.Overlaps(banner), $"It covers {name}."));
    }

    static Rect Area(TestGame game, string balance) => game.FindAll("UIMainMenu/" + balance).Single().ScreenArea;
}
