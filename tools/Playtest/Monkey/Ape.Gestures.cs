/*
 * Holds the monkey's single gestures, each an iterator that feeds touches or keys to Input and
 * yields how many steps the game should run before it goes on. A gesture first picks its target or
 * input at random, notes it in the diary and then acts. Targets come from Aim, which weighs the
 * reachable controls by their names and by the shared tally of earlier taps. A gesture that holds
 * a finger or key down lets go only in its last part, so it has to be run to its end.
 */
namespace Cindermarch.Playtest.Monkey;

// What fingers and keys can do.
sealed partial class Ape
{
    /// <summary>
    /// Differs from the mouse's id, so that both fingers can be down at once.
    /// </summary>
    const int OtherFinger = Input.Mouse + 1;
    /// <summary>
    /// These must match what NameOf builds. Pause starts with a slash because its button lies in no
    /// popup or screen, which leaves the part before the slash empty.
    /// </summary>
    const string Quit = $"{nameof(PopupExit)}/Ok", Pause = "/Pause", NewestLevel = "the newest level";

    static readonly string[] Words =
        ["Bramble", "Đức Thắng", " ", "\b\b\b\b\b\b\b\b", "!", "<color=red>", "{0}", "😀\t", "WWWWWWWWWWWW"];

    IEnumerable<int> Tap() => Taps("tap", 1, gap: 0);

    /// <summary>Within one step, or with the second tap landing on whatever the first has set going.</summary>
    IEnumerable<int> DoubleTap() => Taps("double tap", 2, random.UpTo(Second / 3));

    IEnumerable<int> Hammer() => Taps("hammer", random.Next(3, 25), random.UpTo(Second / 2));

    IEnumerable<int> Taps(string kind, int times, int gap)
    {
        // Aims once for the whole series, so later taps hit the same point even if the first has
        // changed what lies there.
        var (name, point) = Aim();
        Note(kind, times == 1 ? name : $"{name} x{times}, {gap} apart");
        for (int i = 0; i < times; i++)
        {
            Touch(point);
            yield return gap;
        }
    }

    IEnumerable<int> TapAnywhere()
    {
        var point = random.PointIn(Stage.Screen);
        Note("stray tap", $"{point} on {NameOf(Input.HitTest(point))}");
        Touch(point);
        yield return 1;
    }

    IEnumerable<int> TwoFingers()
    {
        // The two picks are independent and may fall on the same control.
        var (first, second) = (Aim(), Aim());
        Note("two fingers", $"{first.Name} and {second.Name}");
        Input.FingerDown(Input.Mouse, first.Point);
        Input.FingerDown(OtherFinger, second.Point);
        yield return random.UpTo(10);
        Input.FingerUp(Input.Mouse, first.Point);
        yield return random.UpTo(10);
        Input.FingerUp(OtherFinger, second.Point);
    }

    /// <summary>One finger rests on a control while the other changes what is around it.</summary>
    IEnumerable<int> HoldAndTap()
    {
        var (name, point) = Aim();
        Note("hold", name);
        Input.FingerDown(OtherFinger, point);
        // Next(3) gives 0 to 2 and the loop counts down through 0, so there are one to three taps.
        for (int left = random.Next(3); left >= 0; left--)
        {
            // Tap uses the mouse finger, which leaves the resting one undisturbed.
            foreach (int steps in Tap().Append(random.UpTo(Second)))
                yield return steps;
        }
        diary.Note($"let go of {name}");
        Input.FingerUp(OtherFinger, point);
    }

    IEnumerable<int> Drag()
    {
        // The added 1 keeps steps above zero, as it divides below. With 4 steps the finger passes
        // a quarter, half and three quarters of the way, and the last move lands exactly on the
        // goal.
        var ((name, from), to, steps) = (Aim(), random.PointIn(Stage.Screen), 1 + random.UpTo(Second));
        Note("drag", $"{name} to {to}");
        Input.FingerDown(Input.Mouse, from);
        for (int i = 1; i <= steps; i++)
        {
            Input.FingerMove(Input.Mouse, Vec2.Lerp(from, to, (float)i / steps));
            yield return 1;
        }
        Input.FingerUp(Input.Mouse, to);
    }

    IEnumerable<int> Wheel()
    {
        // The upper bound is exclusive, so this gives -10 to 10 notches, 0 among them.
        var ((name, point), notches) = (Aim(), random.Next(-10, 11));
        Note("wheel", $"{notches} on {name}");
        Input.Wheel(point, notches);
        yield return 1;
    }

    IEnumerable<int> PressKeys()
    {
        // One to three keys, perhaps the same one twice. Tab gets the low weight of the pause
        // button, and every other key weighs 1.
        var keys = Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => random.Pick(Enum.GetValues<Key>(), key => key == Key.Tab ? Appeal(Pause) : 1)).ToArray();
        Note("keys", string.Join('+', keys));
        // All the keys go down before any comes up, so they are held together as a chord.
        Array.ForEach(keys, Input.KeyDown);
        yield return random.UpTo(2 * Second);
        Array.ForEach(keys, Input.KeyUp);
    }

    IEnumerable<int> Type()
    {
        string word = random.Pick(Words);
        Note("type", Uri.EscapeDataString(word));
        // Goes by UTF-16 units, so the emoji arrives as two separate halves.
        foreach (char letter in word)
            Input.Type(letter);
        yield return 1;
    }

    IEnumerable<int> Back()
    {
        Note("back");
        Input.Back();
        yield return 1;
    }

    void Touch(Vec2 point)
    {
        // Brings the pointer to the spot before it presses, so that the press does not come from
        // wherever the last gesture left it.
        Input.FingerMove(Input.Mouse, point);
        Input.FingerDown(Input.Mouse, point);
        Input.FingerUp(Input.Mouse, point);
    }

    /// <summary>A control within reach, the less tried the likelier.</summary>
    (string Name, Vec2 Point) Aim() => Aim(name => Appeal(name) / (1 + Math.Min(taps.GetValueOrDefault(name), 4)));

    // Left to chance, it would quit or pause too often to finish a battle, and shop until it was never short of anything.
    double Appeal(string name) => name switch
    {
        Quit => 0.05,
        Pause => 0.1,
        NewestLevel => 10,
        "UIMainMenu/Fight" or "UIMainMenu/Survival" => 3,
        $"{nameof(PopupShopIAP)}/Buy" => frugal ? 0.001 : 0.2,
        _ => 1,
    };

    (string Name, Vec2 Point) Aim(Func<string, double> appeal)
    {
        var controls = Input.ReachableControls()
            .ConvertAll(control => (Name: NameOf(control), Point: control.WorldPosition));
        // With nothing in reach the monkey still touches somewhere, but neither the tally nor the
        // coverage counts it.
        if (controls.Count == 0)
            return ("nothing", random.PointIn(Stage.Screen));
        var aim = random.Pick(controls, control => appeal(control.Name));
        // Counted at the choice, before any touch. The plain Aim divides by this tally: a control
        // of appeal 3 weighs 3 when untried, 1 after two picks, and 0.6 from the fourth on, so it
        // never drops out.
        taps[aim.Name] = taps.GetValueOrDefault(aim.Name) + 1;
        coverage.Tap(aim.Name);
        return aim;
    }

    string NameOf(Node? node)
    {
        // The newest level gets a name of its own, whatever its number, so that Appeal can favour
        // it and its tally carries over from one level to the next.
        if (node is LevelMap level && level.id == game.Saved.levelGame)
            return NewestLevel;
        // The popup is looked for first, so a control that has both above it is named after the
        // popup. With no node at all the name is just a slash.
        var view = (Component?)node?.GetInParents<BasePopup>() ?? node?.GetInParents<BaseScreen>();
        return $"{view?.GetType().Name}/{node?.Name}";
    }
}
