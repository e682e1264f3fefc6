/*
 * Drives the manager's balance methods on a fresh game and checks the saved numbers, the labels
 * and the analytics events that follow. Each test gets its own launch from RulesTest, then sets
 * the balances or the clock it needs through the shared Saved and Manager shortcuts. A fresh game
 * starts with 5 stamina and three survival tickets, which several expected values build on.
 */
namespace Cindermarch.Tests.Game.GameData;

public sealed class BalanceTests : RulesTest
{
    [Fact]
    public void A_spend_takes_up_to_the_whole_balance_and_a_refusal_changes_nothing()
    {
        Saved.gold = 3;
        Saved.gem = 3;
        Saved.ticket = 3;
        Saved.stamina = 3;
        // A refusal returns false, so || goes on to the next call and all three get tried. SubGem
        // stands apart below because its refusal raises a toast.
        Assert.False(Manager.SubGold(4) || Manager.SubTicket(4) || Manager.SubStamina(4));
        Assert.Null(TakeToast());
        Assert.False(Manager.SubGem(4));
        Assert.Equal(Localisation.Get(TermPath.notEnoughGem), TakeToast());

        Assert.True(Manager.SubGold(3) && Manager.SubGem(3) && Manager.SubTicket(3) && Manager.SubStamina(3));
        Assert.Equal((0, 0, 0, 0), (Saved.gold, Saved.gem, Saved.ticket, Saved.stamina));
        Assert.Equal([true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => Manager.SubSurvivalTicket()).ToList());
    }

    [Fact]
    public void Balances_stop_at_the_limit_instead_of_wrapping()
    {
        int[] products = [ProductId.Gold, ProductId.Gem, ProductId.Ticket, ProductId.Stamina, ProductId.Material];
        // The second pass is what would overflow: 2147483646 added twice wraps to -4 in an int.
        for (int i = 0; i < 2; i++)
        {
            foreach (int id in products)
                Manager.SetReward(id, int.MaxValue - 1);
        }
        int[] balances = [Saved.gold, Saved.sumGold, Saved.gem, Saved.ticket, Saved.stamina, Saved.items.material.number];
        Assert.All(balances, balance => Assert.Equal(int.MaxValue, balance));
    }

    [Fact]
    public void Labels_count_toward_a_gain_and_always_settle_on_the_saved_balance()
    {
        var (gold, gem) = (LabelOf(BalanceType.gold), LabelOf(BalanceType.gem));
        // The labels have to keep counting although game time stands still.
        Manager.ChangeTimeScale(0);
        Manager.AddGold(1000);
        Manager.AddGem(100);
        Game.Wait(0.1f);
        Assert.InRange(int.Parse(gold.Text), 1, 999);

        Manager.SubGold(300);
        Manager.SubGem(30);
        // No wait comes before this check, so a spend shows at once even after a recent gain.
        Assert.Equal("70", gem.Text);
        Game.Wait(0.6f);
        Assert.Equal(("700", "70"), (gold.Text, gem.Text));
    }

    [Fact]
    public void A_hidden_label_misses_changes_and_catches_up_when_shown()
    {
        var label = LabelOf(BalanceType.stamina);
        label.Active = false;
        Manager.AddStamina(4);
        Assert.Equal("5", label.Text);
        label.Active = true;
        Assert.Equal("9", label.Text);
    }

    [Fact]
    public void The_trial_level_does_not_show_outside_its_battle()
    {
        Manager.ChangeGameType(GameType.trial);
        Assert.Equal("Lv.1", LabelOf(BalanceType.levelHero).Text);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(7, 600)]
    [InlineData(4, 600)]
    public void Only_leaving_an_exactly_full_bar_restarts_the_stamina_clock(int stamina, int clockAge)
    {
        // Leaves the stamina clock 600 seconds old. Going from 5 to 2 restarts it at 0, while 7 to
        // 4 and 4 to 1 keep the 600.
        Manager.RefreshStamina(600);
        Saved.stamina = stamina;
        Manager.SubStamina(3);
        Assert.Equal(clockAge, DateStamp.SecondsSince(Manager.buffStamina.time));
    }

    [Fact]
    public void Gold_gains_are_reported_only_while_logging_is_on_and_spends_always()
    {
        var events = Game.Device.Analytics.Events;
        events.Clear();
        Manager.AddGold(100);
        Manager.SubGold(40);
        // Entering the main menu turns the logging of gains on. The next gain then reports a
        // running total of 105, which counts both gains and ignores the 40 spent.
        Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        Manager.AddGold(5);
        Assert.Equal(["coin_out(gold=40)", "sum_coin(sum_coin=105)", "coin_in(gold=5)"], events);
    }

    [Fact]
    public void Each_product_reaches_its_own_balance()
    {
        // Each id doubles as its amount, so a reward that goes astray shows in the totals, as with
        // 14 material for id 14.
        foreach (int id in new[] { 0, 1, 2, 3, 4, 5, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 25 })
            Manager.SetReward(id, id);
        Manager.SetReward(ProductId.Vorudazo, 2);

        Assert.Equal((13, 107, 11, 17, 13), (Saved.gold, Saved.gem, Hero.curExp, Saved.stamina, Saved.ticket));
        var items = Saved.items;
        Item_Save[] stock =
            [items.material, items.weaponFragment, items.armorFragment, items.shoesFragment, items.glovesFragment];
        Assert.Equal([14, 15, 16, 17, 18], stock.Select(item => item.number));
        Assert.Equal([true, false, true], Saved.lstHeroInfo.Select(hero => hero.IsOwned));
    }
}
