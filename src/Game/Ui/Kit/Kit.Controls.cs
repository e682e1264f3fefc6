namespace Cindermarch.Game.Ui;

// Buttons, sliders and text fields.
public static partial class Kit
{
    public const float ButtonHeight = 104;

    /// <summary>The keys that press a dialog's main button.</summary>
    internal static readonly Key[] MainKeys = [Key.Enter, Key.Space];

    /// <param name="name">What the button is called in tests and in the tutorial.</param>
    /// <param name="term">Null leaves the caption to the view, as for a price.</param>
    public static FaceButton Button(
        string name, string? term, Action? onClick, Tone tone = Tone.Primary,
        string? icon = null, float width = 290, float height = ButtonHeight)
    {
        var button = new FaceButton(name, onClick, tone, new Vec2(width, height), icon, hasCaption: true);
        button.Caption.Term = term;
        return button;
    }

    public static FaceButton VideoButton(
        string name, string? term, Action onClick, float width = 290, float height = ButtonHeight) =>
        Button(name, term, onClick, Tone.Video, "video", width, height);

    /// <summary>The keys that press a main button in a battle, where Space is the jump.</summary>
    internal static readonly Key[] BattleMainKeys = [Key.Enter];

    /// <summary>In a battle Space is the jump, and a player who jumps would press a button they have not yet read.</summary>
    public static bool SpaceIsJump => Stage.Current.SceneIndex is SceneIndex.Story or SceneIndex.Survival;

    /// <summary>Makes a dialog's answer the button that Enter and Space press, so that keys alone get past it.</summary>
    public static T AsMain<T>(this T button) where T : Control => button.OnKeys([.. button.Keys, .. MainKeys]);

    /// <summary>As <see cref="AsMain"/>, but Enter alone where Space is the jump.</summary>
    public static T AsMainBesideJump<T>(this T button) where T : Control =>
        button.OnKeys([.. button.Keys, .. SpaceIsJump ? BattleMainKeys : MainKeys]);

    /// <summary>A square button, named after its icon: "home" makes "Home".</summary>
    public static FaceButton IconButton(string icon, Action? onClick, Tone tone = Tone.Nav, float size = ButtonHeight)
    {
        string name = char.ToUpperInvariant(icon[0]) + icon[1..];
        return new FaceButton(name, onClick, tone, new Vec2(size * 0.96f, size), icon, hasCaption: false);
    }

    /// <summary>Makes a button of anything of a fixed size: a card, a slot, a picture.</summary>
    public static UIButton Tappable(string name, Action? onClick, Node looks) =>
        new UIButton(name, onClick) { Size = looks.Size }.With(looks);

    /// <summary>A medal with a caption across its foot.</summary>
    public static UIButton MedalButton(string name, string term, string icon, Tone tone, Action? onClick)
    {
        var button = new UIButton(name, onClick) { hover = Glow(280).Hidden() };
        return button.Sized(140, 156).With(button.hover, Medal(tone, icon), Caption(Text(term, 144, 24)).At(0, 58));
    }

    public static Slider Slider(string name, float width, Action<float> onChanged)
    {
        var bar = Piece("fill", Tone.Video).Sized(width + 12, 22);
        var slider = new Slider(name) { Bar = bar, Knob = Piece("knob").Scaled(1.2f) };
        slider.Changed += onChanged;
        return slider.Sized(width, 72).With(Piece("bar").Sized(width + 26, 36), bar, slider.Knob);
    }

    public static TextField TextField(string name, string placeholderTerm, float width)
    {
        var field = new TextField(name, Value(width - 56, 44));
        field.Placeholder = Text(placeholderTerm, width - 56).Colored(Palette.Mist);
        field.AddChild(Piece("well").Stretched()).SiblingIndex = 0;
        return field.Sized(width, 96).With(field.Placeholder);
    }
}
