/*
 * Upgrades a hero's equipment in the inventory and checks the price, the success rate and what
 * happens at the limits. InTheSmithy gives every test the same purse, apart from the weapon's
 * level and the material, so the expected numbers can be worked out from its arguments. Waits
 * between the taps let the screen's animations run.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class InventoryTests
{
    [Fact]
    public void An_upgrade_is_paid_at_once_shown_at_the_last_blow_and_worn_from_then_on()
    {
        // The second tap must not pay again. One second later the blows are still falling, so the
        // weapon shows no text and the way back is barred.
        using var game = InTheSmithy(weaponLevel: 0).Tap("UIInventory/Upgrade", times: 2).Wait(1);
        Assert.Empty(game.Texts("Weapon").Except([""]));
        Assert.False(game.CanTap("Back"));

        game.WaitUntil(() => game.CanTap("Back"));
        Assert.Contains("1", game.Texts("Weapon"));
        Assert.Contains("heroes/swordman/weapon-2", game.Pictures());
        Assert.DoesNotContain("heroes/swordman/weapon-1", game.Pictures());

        // Taken from the purse in InTheSmithy, one upgrade from level 0 costs 2,000 gold, 2 gems,
        // 4 material and 10 fragments. A second payment would show here.
        var saved = game.Relaunch().Saved;
        Assert.Equal(
            (98_000, 98, 96, 90), (saved.gold, saved.gem, saved.items.material.number, saved.items.weaponFragment.number));
    }

    [Fact]
    public void Videos_raise_the_rate_of_one_piece_for_one_attempt()
    {
        // By the formula below, level 3 gives 100 - 15 = 85%, so the two videos add 10 points.
        using var game = InTheSmithy(weaponLevel: 3).Tap("Video").Wait(1).Tap("Video").Wait(1);
        Assert.Contains("Success rate: 95%", game.Texts());
        Assert.Contains("Success rate: 100%", game.Tap("Armor").Texts());

        game.Tap("Weapon").Tap("UIInventory/Upgrade").Wait(3);
        // The attempt may succeed or fail, so the expected rate follows the level that came of it:
        // 80% at level 4, or 85% if it stayed at 3. Either way the videos' share is gone.
        Assert.Contains($"Success rate: {100 - 5 * game.Manager.CurrentHero.equipments.weapon.level}%", game.Texts());
    }

    [Fact]
    public void A_piece_at_its_top_level_takes_nothing()
    {
        using var game = InTheSmithy(weaponLevel: 10).Tap("UIInventory/Upgrade").Wait(3);

        Assert.Equal(4, game.Texts().Count(text => text == "max"));
        Assert.Equal(100_000, game.Saved.gold);
    }

    [Fact]
    public void A_shortage_offers_the_shop_and_what_arrives_shows_at_once()
    {
        using var game = InTheSmithy(weaponLevel: 0, material: 3).Tap("UIInventory/Upgrade").Tap("No").Wait(1);
        Assert.Contains("<color=red>3</color>/4", game.Texts());
        Assert.True(game.CanTap("Back"));

        // No wait follows, so the label has to change within this call.
        game.Manager.AddMaterial(1);
        Assert.Contains("<color=green>4</color>/4", game.Texts());
    }

    static TestGame InTheSmithy(int weaponLevel, int material = 100) => TestGame.InMainMenu(manager =>
    {
        var game = manager.game_Json;
        game.gold = 100_000;
        game.gem = 100;
        game.items.material.number = material;
        game.items.weaponFragment.number = 100;
        manager.CurrentHero.equipments.weapon.level = weaponLevel;
    }).Tap("Inventory").Wait(1.5f);
}
