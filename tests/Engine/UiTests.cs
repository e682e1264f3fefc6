/*
 * Checks input, lists, text fitting, translation and cached strings. Buttons from MakeButton add
 * their name to Log when clicked, so the log shows who took a press. Gestures go through Drag,
 * which ends with a step, while keys and separate fingers are fed to Stage.Input directly. Text
 * tests look at the drawn glyphs or at the returned strings instead.
 */
using System.Globalization;

namespace Cindermarch.Tests.Engine;

public sealed class UiTests : EngineTest
{
    static readonly Vec2 Middle = Stage.Screen.Center;

    [Fact]
    public void An_overlay_stops_fingers_and_keys_alike_until_the_control_is_lifted_above_it()
    {
        var button = Stage.Ui.AddChild(MakeButton("attack"));
        button.Keys = [Key.J];
        Stage.Ui.AddChild(new Node { BlocksInput = true }.Stretched().OnLayer(1));
        // Under the overlay on layer 1 the button gets nothing; on layer 2 it gets two clicks, one
        // from the finger and one from the key.
        foreach (var (layer, clicks) in new[] { (0, 0), (2, 2) })
        {
            button.Layer = layer;
            // Waits out the double click time, so that this round's press does not count as a
            // quick second one after the last round's. The extra step makes up for the cast
            // rounding down.
            Step((int)(Input.DefaultDoubleClickTime * Clock.StepsPerSecond) + 1);
            Drag(Middle, Middle);
            Stage.Input.KeyDown(Key.J);
            Stage.Input.KeyUp(Key.J);
            Step();
            Assert.Equal(clicks, Log.Count);
        }
    }

    /// <summary>
    /// At the same place a gap of 0.5 is still refused and 0.6 is taken. A press 20 units away is
    /// taken even after 0.3, as it is no second press at that place, but a key has no place and is
    /// refused like a near finger.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, false, false)]
    [InlineData(0.5f, 0, false, false)]
    [InlineData(0.3f, 0, true, false)]
    [InlineData(0.3f, 20, false, true)]
    [InlineData(0.6f, 0, false, true)]
    [InlineData(0.6f, 0, true, true)]
    public void A_press_soon_after_another_at_its_place_reaches_nothing_that_came_since(
        float gap, float away, bool byKey, bool taken)
    {
        var button = Stage.Ui.AddChild(MakeButton("new").Hidden());
        button.Keys = [Key.J];
        Drag(Middle, Middle);
        button.Active = true;
        // Drag has already made one step, so a gap of 0.3 needs 17 more to put 18 between the
        // presses.
        Step((int)MathF.Round(gap * Clock.StepsPerSecond) - 1);
        if (byKey)
        {
            Stage.Input.KeyDown(Key.J);
            Stage.Input.KeyUp(Key.J);
            Step();
        }
        else
        {
            Drag(Middle + new Vec2(away, 0), Middle + new Vec2(away, 0));
        }

        Assert.Equal(taken ? ["new"] : [], Log);
    }

    [Fact]
    public void A_quick_second_press_takes_what_stood_there_before_and_a_toggle_key_toggles_at_once()
    {
        var (left, right) = (MakeButton("left"), MakeButton("right"));
        Stage.Ui.AddChild(new Flow(Axis.Horizontal).With(left, right));
        var on = Stage.Ui.AddChild(MakeButton("on").Hidden());
        (right.Keys, on.Keys, on.Layer) = ([Key.Enter, Key.Tab], [Key.Tab], 1);
        Drag(left.ScreenArea.Center, left.ScreenArea.Center);
        // Enter follows the click at once, yet it counts, because the right button was already
        // there at the first press.
        Stage.Input.KeyDown(Key.Enter);
        Stage.Input.KeyUp(Key.Enter);
        Step();

        right.Toggles = on.Toggles = true;
        Stage.Input.KeyDown(Key.Tab);
        Stage.Input.KeyUp(Key.Tab);
        Step();
        // "on" appears just before the next Tab and would normally be too new to take it; being a
        // toggle, it takes it at once.
        on.Active = true;
        Stage.Input.KeyDown(Key.Tab);
        Stage.Input.KeyUp(Key.Tab);
        Step();

        Assert.Equal(["left", "right", "right", "on"], Log);
    }

    [Fact]
    public void A_click_counts_anywhere_on_the_button_as_it_was_drawn_at_the_press()
    {
        var button = Stage.Ui.AddChild(MakeButton("edge"));
        // The button reaches 50 from its centre, and at scale 0.9 only 45. The finger at 48 is
        // therefore inside when pressed and outside when lifted, and the click must still count.
        var edge = button.ScreenArea.Center + new Vec2(48, 48);
        Stage.Input.FingerDown(Input.Mouse, edge);
        Step();
        button.Scale = new Vec2(0.9f);
        Stage.Input.FingerUp(Input.Mouse, edge);
        Step();

        Assert.Equal(["edge"], Log);
    }

    [Fact]
    public void Fingers_are_held_apart_and_losing_focus_clicks_nothing()
    {
        Stage.Ui.AddChild(new Flow(Axis.Horizontal).With(MakeButton("left"), MakeButton("right")));
        Vec2 left = Middle - new Vec2(50, 0), right = Middle + new Vec2(50, 0);
        Stage.Input.FingerDown(1, left);
        Stage.Input.FingerDown(2, right);
        Stage.Input.FingerUp(2, right);
        // Finger 2 has already clicked; finger 1 is still down, and its release afterwards must do
        // nothing.
        Stage.Input.ReleaseAll();
        Stage.Input.FingerUp(1, left);
        Step();

        Assert.Equal(["right"], Log);
    }

    [Fact]
    public void A_list_takes_over_a_drag_and_hides_what_lies_outside_it()
    {
        var rows = new Flow(Axis.Vertical).With(Enumerable.Range(0, 9).Select(row => MakeButton($"row {row}")));
        var list = Stage.Ui.AddChild(new ScrollList(Axis.Vertical, rows).Sized(100, 300));
        // The list reaches 150 from the middle, so the row lying at 200 is hidden and must not
        // take the tap. The next drag begins on a visible row but moves 30, which scrolls instead
        // of clicking.
        Drag(Middle + new Vec2(0, 200), Middle + new Vec2(0, 200));
        Drag(Middle, Middle - new Vec2(0, 30));
        Assert.Empty(Log);
        Assert.True(list.Offset >= 30);

        // Nine rows of 100 stand in a window of 300, so the last must be scrolled into view before
        // its centre can be tapped.
        list.Reveal(rows.Children[8]);
        Drag(rows.Children[8].ScreenArea.Center, rows.Children[8].ScreenArea.Center);
        Assert.Equal(["row 8"], Log);
    }

    /// <summary>
    /// Taking a letter as half its size wide, 10 at size 20, "aaaa bbbb" is 90 and fits in 100. The
    /// coloured text needs two lines, and its tags take no room. Twenty letters without a space
    /// cannot wrap and must shrink, and the last text would need three lines at full size.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 1, false)]
    [InlineData("aaaa <color=red>bbbb</color> cccc", 2, false)]
    [InlineData("aaaaaaaaaaaaaaaaaaaa", 1, true)]
    [InlineData("aaaa bbbb cccc dddd eeee ffff", 2, true)]
    public void Text_wraps_then_shrinks_into_its_box(string text, int lines, bool shrinks)
    {
        var label = Stage.Ui.AddChild(new Label(text, 20).Sized(100, 44));
        var letters = Draw().Where(command => command.Kind == DrawKind.Glyph).ToList();

        Assert.Equal(lines, letters.DistinctBy(letter => letter.A.Y).Count());
        Assert.Equal(shrinks, label.FittedSize < 20);
        // Stops just short of half the glyph's size, so that touching the edge does not fail
        // through rounding. The letter check catches tag characters drawn as text.
        Assert.All(letters, letter =>
            Assert.True(label.ScreenArea.Contains(letter.A + letter.B * 0.49f) && char.IsLetter(letter.Letter)));
    }

    [Fact]
    public void A_term_missing_from_a_language_is_shown_in_English()
    {
        WriteContent("text/en.txt", "yes = Yes\nno = No");
        WriteContent("text/de.txt", "yes = Ja");
        Localisation.Language = "de";

        Assert.Equal(("Ja", "No"), (Localisation.Get("yes"), Localisation.Get("no")));
    }

    [Fact]
    public void A_text_spelt_again_is_the_same_string_and_its_numbers_are_written_without_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a result of "2.3" shows that the current culture was
        // not used. The finally block restores it for whatever runs next.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            string health = Spelt.Of($"{1200} / {1500}"), cooldown = Spelt.Of($"{2.25f:0.0}");
            Assert.Equal(("1200 / 1500", "2.3"), (health, cooldown));
            Assert.Same(health, Spelt.Of($"{1200} / {1500}"));

            // These two share a place, and each must still come back as itself.
            string[] clashing = ["Ab", "BC", "Ab"];
            Assert.Equal(clashing, clashing.Select(text => Spelt.Of($"{text}")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    Button MakeButton(string name) => new Button(name, () => Log.Add(name)).Sized(100);

    /// <summary>
    /// The whole gesture is fed in before a single step; equal ends make it a tap.
    /// </summary>
    void Drag(Vec2 from, Vec2 to)
    {
        Stage.Input.FingerDown(Input.Mouse, from);
        Stage.Input.FingerMove(Input.Mouse, to);
        Stage.Input.FingerUp(Input.Mouse, to);
        Step();
    }
}
