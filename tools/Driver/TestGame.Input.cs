namespace Cindermarch.Driver;

// A name is a node's own, or a path such as "PopupYesNo/Yes" whose earlier parts name any of its ancestors.
public sealed partial class TestGame
{
    const float Patience = 10;

    /// <summary>Long enough after a press that the next is the player's own, not the second click of a double click.
    /// </summary>
    public const float PastDoubleClick = Input.DefaultDoubleClickTime + Clock.RealDelta;

    public IEnumerable<Node> FindAll(string name) => All<Node>().Where(node => Matches(node, name.Split('/')));

    public bool Shows(string name) => FindAll(name).Any();

    /// <summary>The texts on show in a node and below it, or on the whole screen.</summary>
    public List<string> Texts(string name = "Ui") =>
        [.. FindAll(name).SelectMany(node => node.GetAll<Label>()).Where(label => label.ActiveInHierarchy)
            .Select(label => label.Text)];

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>Waits until a finger can reach a control, scrolling to it if need be, aims at it and taps that
    /// spot.</summary>
    /// <param name="times">Taps again in each following step, without aiming anew.</param>
    public TestGame Tap(string name, int times = 1)
    {
        WaitUntil(() => CanTap(name) || ScrollTo(name), Patience, $"'{name}' to come within reach");
        var point = Reachable(name)!.WorldPosition;
        Aim(point);
        for (int i = 0; i < times; i++)
            TapAt(point);
        return this;
    }

    /// <summary>
    /// Waits, as a player does who means to press what they see at a point, until a press there would not be taken for
    /// the second click of a double click meant for something else.
    /// </summary>
    public TestGame Aim(Vec2 point)
    {
        while (Stage.Input.HoldsBack(point))
            Step();
        Stage.Input.FingerMove(Input.Mouse, point);
        return this;
    }

    public TestGame TapAt(Vec2 point)
    {
        Stage.Input.FingerDown(Input.Mouse, point);
        Stage.Input.FingerUp(Input.Mouse, point);
        return Step();
    }

    public TestGame Drag(Vec2 from, Vec2 to, int steps = 10)
    {
        Stage.Input.FingerDown(Input.Mouse, from);
        for (int i = 1; i <= steps; i++)
        {
            Stage.Input.FingerMove(Input.Mouse, Vec2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Stage.Input.FingerUp(Input.Mouse, to);
        return Step();
    }

    /// <summary>Holds a key down for some seconds, or for one step.</summary>
    public TestGame Press(Key key, float seconds = Clock.RealDelta)
    {
        Stage.Input.KeyDown(key);
        Wait(seconds);
        Stage.Input.KeyUp(key);
        return this;
    }

    public TestGame Type(string text)
    {
        foreach (char letter in text)
            Stage.Input.Type(letter);
        return Step();
    }

    public TestGame Back()
    {
        Stage.Input.Back();
        return Step();
    }

    Control? Reachable(string name) => Stage.Input.ReachableControls().Find(control => Matches(control, name.Split('/')));

    bool ScrollTo(string name)
    {
        foreach (var node in FindAll(name))
            node.Parent?.GetInParents<ScrollList>()?.Reveal(node);
        return CanTap(name);
    }

    static bool Matches(Node node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1])
            return false;
        path = path[..^1];
        for (var ancestor = node.Parent; ancestor is not null && !path.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == path[^1])
                path = path[..^1];
        }
        return path.IsEmpty;
    }
}
