/*
 * Checks the settings opened from the main menu, along with the item explanations of
 * PopupItemInfo. The tests change a setting by tapping and then relaunch the game as if it had
 * been killed, so that only what was already saved can be read back. Volumes are also compared
 * with what the audio device received.
 */
namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class SettingsTests
{
    [Fact]
    public void A_channel_follows_its_slider_and_its_switch_goes_between_silence_and_the_default()
    {
        using var game = TestGame.InMainMenu();
        // A tap in the middle of the slider sets it to about half, and the tap on Music switches
        // that channel off.
        game.Tap("Settings").Wait(1).Tap("SoundVolume").Tap("Music");
        var audio = game.Relaunch(killed: true).Manager.audio_Json;
        Assert.Equal(0.5f, audio.soundValue, 0.01f);
        Assert.Equal((false, 0), (audio.isMusicOn, audio.musicValue));

        // Off and on again gives the default of 0.7, not the 0.5 chosen before. Music stays
        // silent, as its switch is not touched.
        game.EnterMainMenu().Tap("Settings").Wait(1).Tap("Sound", times: 2);
        Assert.Equal([0.7f, 0], game.All<Slider>().Select(slider => slider.Value));
        Assert.Equal((0.7f, 0), (game.Device.Audio.EffectsVolume, game.Device.Audio.MusicVolume));
    }

    [Fact]
    public void Only_another_language_reloads_the_menu_and_it_is_kept()
    {
        using var game = TestGame.InMainMenu();
        // English is already in use, so choosing it leaves the popup open and loads nothing.
        game.Tap("Settings").Tap("Language").Tap("English").Wait(1);
        Assert.True(game.Shows<PopupLanguage>());

        game.Tap("Mexico").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Loading);
        game.Relaunch(killed: true).EnterMainMenu().Tap("Settings");
        Assert.Equal(["Español (México)"], game.Texts("Language"));
        // The button names the regional variant, while the language in use is plain "es".
        Assert.Equal("es", Localisation.Language);
    }

    [Fact]
    public void The_social_buttons_count_towards_their_own_achievements()
    {
        using var game = TestGame.InMainMenu();
        bool Earned(int id) => Data.achievements[id].CanClaim(game.Manager.missionDaily.achievements_Parent[id]);
        game.Tap("Settings").Tap("Page");
        Assert.Equal((true, false), (Earned(AchievementId.LikeFanpage), Earned(AchievementId.JoinGroup)));
        game.Tap("Group");
        Assert.True(Earned(AchievementId.JoinGroup));
    }

    [Fact]
    public void Material_and_fragments_are_explained_and_other_products_are_not()
    {
        using var game = TestGame.InMainMenu();
        // Relies on the ids from Material to GlovesFragment being consecutive.
        for (int id = ProductId.Material; id <= ProductId.GlovesFragment; id++)
        {
            PopupItemInfo.Show(id);
            string name = Localisation.Get(Kit.Product(id).termPath);
            Assert.Contains(game.Texts("PopupItemInfo"), text => text.StartsWith($"<color=#FFFB9B>{name}</color>\n"));
        }

        PopupItemInfo.Show(ProductId.Gem);
        // A product without an explanation leaves its text empty, with only the title and the
        // button filled.
        Assert.Equal(["", "Item", "OK"], game.Texts("PopupItemInfo").Order());
    }
}
