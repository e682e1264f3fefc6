namespace Cindermarch.Engine.Ui;

/// <summary>One line of typed text, shown on a label. A press starts editing; Enter or a press elsewhere ends it.</summary>
/// <remarks>While something covers the field, it goes on being edited, but nothing typed reaches it.</remarks>
public class TextField : Control
{
    const float BlinksPerSecond = 1.6f, LitShare = 0.6f, CaretWidth = 4;

    readonly Label label;

    public TextField(string name, Label label) : base(name)
    {
        this.label = AddChild(label);
        label.Rich = label.Wraps = false;
        label.AddChild(new Caret(this));
    }

    public event Action<string>? EndedEditing;

    /// <summary>Enter ended the editing, after <see cref="EndedEditing"/>.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set => label.Text = value.Length > CharacterLimit ? value[..CharacterLimit] : value;
    }

    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    bool IsEditing => Stage.Current.Input.Focus == this;

    public void BeginEditing() => Stage.Current.Input.Focus = this;

    protected internal override void OnPress(Touch touch) => BeginEditing();

    internal void Type(char letter)
    {
        if (letter == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (!char.IsControl(letter) && !char.IsSurrogate(letter))
            Text += letter;
    }

    internal void EndEditing() => EndedEditing?.Invoke(Text);

    internal void Submit() => Submitted?.Invoke(Text);

    private protected override void PlaceChildren()
    {
        base.PlaceChildren();
        Placeholder?.Opacity = Text == "" && !IsEditing ? 1 : 0;
    }

    sealed class Caret(TextField owner) : Node
    {
        protected internal override void Draw(DrawList list, in Pen pen)
        {
            if (!owner.IsEditing || Clock.RealSeconds * BlinksPerSecond % 1 > LitShare)
                return;
            var middle = owner.label.End + new Vec2(CaretWidth * 2, 0);
            var area = Rect.Around(middle, new Vec2(CaretWidth, owner.label.FittedSize));
            list.Quad(pen.Tinted(owner.label.Color), null, area, DrawList.WholePicture);
        }
    }
}
