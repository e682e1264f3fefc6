/*
 * Checks how ScreenManager swaps screens behind a fade, when each one can be touched, and when
 * Init runs. A Probe screen, registered as a template in the constructor, notes each Init call and
 * offers a Ping button to reach for. The main menu serves as the other screen, and waits are
 * measured in the length of one fade.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class ScreenManagerTests : IDisposable
{
    const float Fade = BGTransitionScreen.duration;

    readonly TestGame game = TestGame.InMainMenu();
    readonly Probe probe = new();

    /// <summary>
    /// The template hands out the very probe that the test holds, so its notes can be read from
    /// here.
    /// </summary>
    public ScreenManagerTests() =>
        game.Stage.Templates.Register("Screens/Probe", () => new Node("Probe").Stretched().Hidden().With(probe));

    static ScreenManager Screens => ScreenManager.instance;

    static float Darkness => Screens.bGTransitionScreen.RunTransition;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_old_screen_stays_untouchable_until_it_is_covered_and_the_new_one_answers_while_it_is_revealed()
    {
        Screens.ShowScreen("Probe");
        // Init has run already, although the probe is not yet revealed.
        Assert.Equal(["plain"], probe.Inits);

        // This wait and the next stop 0.1 seconds before and after the screen is fully covered,
        // which is when the swap happens.
        game.Wait(Fade - 0.1f);
        Assert.True(game.Shows<UIMainMenu>());
        Assert.Empty(game.Stage.Input.ReachableControls());

        game.Wait(0.2f);
        Assert.False(game.Shows<UIMainMenu>());
        Assert.True(game.CanTap("Ping"));
        Assert.InRange(Darkness, 0.5f, 1);

        game.Wait(Fade);
        Assert.Equal(0, Darkness);
    }

    [Fact]
    public void A_swap_from_black_is_immediate_and_showing_the_same_screen_again_only_initialises_it()
    {
        // No time passes before the check, so the swap is complete while the darkness is still 1.
        Screens.ShowScreen("Probe", TransitionState.curScreenSetBlackColor, 7);
        Assert.Equal((1, false, true), (Darkness, game.Shows<UIMainMenu>(), game.CanTap("Ping")));

        Screens.ShowScreen("Probe");
        Assert.Equal(["7", "plain"], probe.Inits);
        Assert.Equal(0, Darkness);
    }

    [Fact]
    public void Turning_back_during_a_fade_ends_on_the_screen_asked_for_last()
    {
        Screens.ShowScreen("Probe");
        // Half a fade in, the main menu is still the visible screen, so the request is reversed
        // before any swap.
        game.Wait(Fade / 2);
        Screens.ShowScreen(Config.UI_MAINMENU);
        game.Wait(3 * Fade);

        Assert.Equal((0, true, false), (Darkness, game.CanTap("Fight"), game.Shows("Probe")));
    }

    sealed class Probe : BaseScreen
    {
        public List<string> Inits { get; } = [];

        public override void Init() => Inits.Add("plain");

        /// <summary>
        /// Called when ShowScreen is given arguments. Only the first is noted, so 7 becomes "7".
        /// </summary>
        public override void Init(object[] para) => Inits.Add($"{para[0]}");

        protected override Node Build() => Kit.Overlay(Kit.Button("Ping", null, null));
    }
}
