/*
 * Buys packs as a player would and compares the texts on the cards with the saved balances. The
 * main test goes through all three tabs twice with a restart in between, so each pack is bought
 * once at double and once at its plain amount. The others check which tab a balance opens, what
 * the packs are called in two languages, and that the starter pack is granted once.
 */
namespace Cindermarch.Tests.Game.Progression;

public sealed class ShopTests
{
    [Fact]
    public void Every_pack_bears_its_rows_name_and_pays_what_it_showed_once_and_double_only_the_first_time()
    {
        using var game = TestGame.InMainMenu();
        foreach (int factor in new[] { 2, 1 })
        {
            game.Tap("Shop");
            // The position of a tab is cast to ShopIAPState below, so the names must stay in the
            // order of that enum.
            foreach (var (tab, name) in new[] { "GoldTab", "ItemTab", "GemTab" }.Index())
            {
                game.Wait(1).Tap(name);
                foreach (var (id, pack) in Data.PacksOf((ShopIAPState)tab).Index())
                {
                    int before = game.Held(pack.idProduct);
                    Assert.Contains(pack.name, game.Texts($"Pack{id}"));
                    Assert.Contains($"x{pack.number}", game.Texts($"Pack{id}"));
                    Assert.Contains(
                        $"x{factor * pack.number}", game.Tap($"Pack{id}/Buy").Wait(1).Texts("PopupReceiveReward"));
                    // The second tap must pay nothing more, which the difference in the balance
                    // then shows.
                    game.Tap("Ok", times: 2);
                    Assert.Equal(factor * pack.number, game.Held(pack.idProduct) - before);
                }
            }
            // Unsaved data is lost here, so a first purchase that was not recorded would pay
            // double again in the second round.
            game.Relaunch(killed: true).EnterMainMenu();
        }
        // Factors 2 and 1 add up to three times the sum of all packs.
        Assert.Equal((3 * 970_000, 3 * 5870), (game.Saved.gold, game.Saved.gem));
        Assert.Equal(2, game.Device.Analytics.Events.Count(sent => sent.StartsWith("iap_click")));
    }

    [Theory]
    [InlineData("Gold", "Shiny Gold")]
    [InlineData("Ticket", "Stamina")]
    [InlineData("Gem", "Shiny Gem")]
    public void A_balance_opens_the_shop_on_its_own_tab(string balance, string firstPack)
    {
        using var game = TestGame.InMainMenu();
        // The shop is left on the item tab first, so for gold and gems the tab last used would be
        // the wrong one.
        game.Tap("Shop").Wait(1).Tap("ItemTab").Tap("Close").Tap(balance);
        Assert.Contains(firstPack, game.Texts("Pack0"));
    }

    [Theory]
    [InlineData("en", "GoldTab", "Lost of Gold")]
    [InlineData("en", "GemTab", "Lost of Gem")]
    [InlineData("de", "GoldTab", "Haufen Gold")]
    [InlineData("de", "GemTab", "Haufen Juwelen")]
    public void The_second_pack_of_gold_and_of_gems_keeps_its_name_in_English_alone(
        string language, string tab, string name)
    {
        using var game = TestGame.InMainMenu(device: new TestDevice { Language = language });
        game.Tap("Shop").Wait(1).Tap(tab);
        Assert.Contains(name, game.Texts("Pack1"));
    }

    [Fact]
    public void A_second_tap_on_buy_does_not_grant_the_starter_pack_again()
    {
        using var game = TestGame.InMainMenu();
        // Opening the popup twice must neither pay by itself nor make the later purchase count
        // twice.
        game.Tap("StarterPack").Wait(1).Tap("Close").Tap("StarterPack").Wait(1);
        Assert.Equal(0, game.Saved.gold);

        game.Tap("Buy", times: 2).Wait(1);
        Assert.False(game.Shows<PopupStarterPack>());
        var saved = game.Relaunch(killed: true).EnterMainMenu().Saved;
        Assert.Equal((100_000, 20, 30), (saved.gold, saved.gem, saved.items.material.number));
        Assert.Equal([0, 20, 0, 20], Enum.GetValues<EquipmentType>().Select(type => saved.items.Fragment(type).number));
        Assert.False(game.Shows("StarterPack"));
    }
}
