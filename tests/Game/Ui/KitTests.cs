/*
 * Checks the kit's button, countdown and dialog on their own, added straight to the stage of a
 * newly launched game without opening one of its screens.
 */
namespace Cindermarch.Tests.Game.Ui;

public sealed class KitTests : IDisposable
{
    readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_that_its_own_click_disables_springs_back_and_takes_no_second_click()
    {
        int clicks = 0;
        // Twice the normal size, to show that the press effect works relative to the button's own
        // scale: held down, it shrinks to 0.95 of 2, which is 1.9.
        var button = game.Stage.Ui.AddChild(Kit.Button("Once", null, () => clicks++).Scaled(2));
        button.Clicked += () => button.Interactable = false;

        game.Stage.Input.FingerDown(Input.Mouse, Stage.Screen.Center);
        game.Wait(0.2f);
        Assert.Equal(1.9f, button.Scale.X, 3);

        game.Stage.Input.FingerUp(Input.Mouse, Stage.Screen.Center);
        game.Step().Tap("Once").Wait(0.2f);
        // Springing back must reach 2 although the button was disabled while it was still small.
        Assert.Equal((1, 2), (clicks, button.Scale.X));
        Assert.Equal(2, game.Device.Audio.Effects.Count);
    }

    [Fact]
    public void A_countdown_run_again_replaces_the_old_count_and_ends_once()
    {
        var shown = new List<int>();
        int ends = 0;
        var countdown = game.Stage.Add(new Countdown(shown.Add));

        countdown.Run(9, () => ends++);
        game.Wait(1.5f);
        countdown.Run(2, () => ends++);
        game.Wait(10);

        // The first run shows 9 and, after a second, 8. The new run at 1.5 seconds starts from 2,
        // so 7 never appears.
        Assert.Equal([9, 8, 2, 1, 0], shown);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_dialog_with_the_largest_content_it_promises_to_hold_stays_on_the_screen()
    {
        var dialog = game.Stage.Ui.AddChild(Kit.Dialog(null, Kit.Box(1700, 780), () => { }));
        // An area that equals its own intersection with the screen lies wholly on it.
        Assert.All<Node>(
            [dialog, dialog.Ribbon, dialog.CloseButton!],
            part => Assert.Equal(part.ScreenArea, part.ScreenArea.Intersect(Stage.Screen)));
    }
}
