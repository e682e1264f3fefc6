namespace Cindermarch.Engine.Ui;

/// <summary>What the platform reports, in layout pixels. It reaches the controls at the start of the next step.</summary>
public sealed partial class Input
{
    /// <summary>The finger that the mouse is; the only one that hovers.</summary>
    public const int Mouse = 0;

    readonly Queue<Report> reports = [];
    readonly Stage stage;

    internal Input(Stage stage) => this.stage = stage;

    enum Kind { Down, Move, Up, KeyDown, KeyUp, Wheel, Letter, Back, ReleaseAll }

    /// <summary>The back key went down for this step.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The text field being edited.</summary>
    public TextField? Focus
    {
        get => field is { ActiveInHierarchy: true } ? field : field = null;
        set
        {
            var before = Focus;
            field = value;
            if (before != value)
                before?.EndEditing();
        }
    }

    public void FingerDown(int finger, Vec2 position) => reports.Enqueue(new(Kind.Down, finger, position));

    public void FingerMove(int finger, Vec2 position) => reports.Enqueue(new(Kind.Move, finger, position));

    public void FingerUp(int finger, Vec2 position) => reports.Enqueue(new(Kind.Up, finger, position));

    public void KeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, (int)key));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vec2 position, float notches) => reports.Enqueue(new(Kind.Wheel, 0, position, notches));

    /// <summary>A typed letter; '\b' rubs one out.</summary>
    public void Type(char letter) => reports.Enqueue(new(Kind.Letter, letter));

    public void Back() => reports.Enqueue(new(Kind.Back));

    /// <summary>Lifts every finger and key, with no clicks.</summary>
    public void ReleaseAll() => reports.Enqueue(new(Kind.ReleaseAll));

    internal void Process()
    {
        BackPressed = false;
        WatchPointer();
        while (reports.TryDequeue(out var report))
            Deliver(report);
    }

    void Deliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down:
                PressAt(report.Id, report.Position);
                break;
            case Kind.Move:
                Move(report.Id, report.Position);
                break;
            case Kind.Up:
                Lift(report.Id, report.Position);
                break;
            case Kind.KeyDown:
                PressKey((Key)report.Id);
                break;
            case Kind.KeyUp:
                Lift(FingerOf((Key)report.Id), null);
                break;
            case Kind.Wheel:
                HitTest(report.Position)?.GetInParents<ScrollList>()?.Turn(report.Amount);
                break;
            case Kind.Letter:
                if (Focus is { } field && IsReachable(field))
                    field.Type((char)report.Id);
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.ReleaseAll:
                foreach (int finger in held.Keys.ToList())
                    Release(finger);
                break;
        }
        if (report is { Kind: Kind.Down or Kind.Move or Kind.Up, Id: Mouse })
            UseMouse();
    }

    readonly record struct Report(Kind Kind, int Id = 0, Vec2 Position = default, float Amount = 0);
}
