namespace Cindermarch.Engine.Ui;

/// <summary>What the platform reports, in layout pixels. It reaches the controls at the start of the next step.</summary>
public sealed partial class Input
{
    /// <summary>The finger that the mouse is; the only one that hovers.</summary>
    public const int Mouse = 0;

    readonly Queue<Report> reports = [];
    readonly Stage stage;
    TextField? typingInto;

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
            typingInto = null;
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
    /// <param name="repeated">It comes of a key held down, which types again and again.</param>
    public void Type(char letter, bool repeated = false) =>
        reports.Enqueue(new(Kind.Letter, letter, Amount: repeated ? 1 : 0));

    public void Back() => reports.Enqueue(new(Kind.Back));

    /// <summary>Lifts every finger and key, with no clicks.</summary>
    public void ReleaseAll() => reports.Enqueue(new(Kind.ReleaseAll));

    internal void Process()
    {
        BackPressed = false;
        if (keptDown.Count > 0)
            PressKeptDown();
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
                LetGo((Key)report.Id);
                Lift(FingerOf((Key)report.Id), null);
                break;
            case Kind.Wheel:
                HitTest(report.Position)?.GetInParents<ScrollList>()?.Turn(report.Amount);
                break;
            case Kind.Letter:
                TypeLetter((char)report.Id, repeated: report.Amount != 0);
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.ReleaseAll:
                keptDown.Clear();
                foreach (int finger in held.Keys.ToList())
                    Release(finger);
                break;
        }
    }

    // A key held down since before the field was being edited would fill it by itself: only its own strokes type.
    void TypeLetter(char letter, bool repeated)
    {
        var field = Focus is { } focus && IsReachable(focus) ? focus : null;
        if (!repeated)
            typingInto = field;
        if (field is not null && field == typingInto)
            field.Type(letter);
    }

    readonly record struct Report(Kind Kind, int Id = 0, Vec2 Position = default, float Amount = 0);
}
