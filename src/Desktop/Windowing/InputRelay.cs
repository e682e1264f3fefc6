using System.Text;
using Cindermarch.Desktop.Rendering;

namespace Cindermarch.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the stage one by one, so that not even a click shorter than a frame is lost.
/// </summary>
public sealed class InputRelay(Input input)
{
    // SDL numbers the keys by their place on a US keyboard.
    const int PlaceOfA = 4, PlaceOfZ = 29, Return = 40, Escape = 41, Backspace = 42, Tab = 43, Space = 44;
    const int F11 = 68, Right = 79, Left = 80, PadEnter = 88;

    static readonly Dictionary<int, Key> Letters = Enum.GetValues<Key>()
        .Where(key => $"{key}".Length == 1)
        .ToDictionary(key => (int)char.ToLowerInvariant($"{key}"[0]));

    Vec2 pointer;

    // Whether the key that types next is held down, so that a field can tell a stroke of its own from one before it.
    bool typingRepeats;

    public event Action? FullScreenToggled;

    public void Relay(in SdlEvent happened, Letterbox view)
    {
        if (happened.Type is SdlEventType.MouseMove or SdlEventType.MouseDown or SdlEventType.MouseUp)
            pointer = view.ToLayout(new Vec2(happened.X, happened.Y));

        if (happened.Type == SdlEventType.KeyDown)
            typingRepeats = happened.KeyRepeats != 0;

        switch (happened)
        {
            case { Type: SdlEventType.MouseMove }:
                input.FingerMove(Input.Mouse, pointer);
                break;
            case { Type: SdlEventType.MouseDown, Button: SdlEvent.LeftButton } when Stage.Screen.Contains(pointer):
                input.FingerDown(Input.Mouse, pointer);
                break;
            case { Type: SdlEventType.MouseUp, Button: SdlEvent.LeftButton }:
                input.FingerUp(Input.Mouse, pointer);
                break;
            case { Type: SdlEventType.Wheel }:
                input.Wheel(pointer, happened.WheelY - happened.WheelX);
                break;
            case { Type: SdlEventType.KeyDown, KeyRepeats: 0, ScanCode: Escape }:
                input.Back();
                break;
            case { Type: SdlEventType.KeyDown, KeyRepeats: 0, ScanCode: F11 }:
                FullScreenToggled?.Invoke();
                break;
            case { Type: SdlEventType.KeyDown, ScanCode: Backspace }:
                input.Type('\b', typingRepeats);
                break;
            case { Type: SdlEventType.TextInput }:
                foreach (char letter in TextOf(happened))
                    input.Type(letter, typingRepeats);
                break;
            case { Type: SdlEventType.KeyDown, KeyRepeats: 0 } when KeyOf(happened) is { } key:
                input.KeyDown(key);
                break;
            case { Type: SdlEventType.KeyUp } when KeyOf(happened) is { } key:
                input.KeyUp(key);
                break;
            case { Type: SdlEventType.Window, WindowChange: SdlEvent.FocusLost }:
                input.ReleaseAll();
                break;
        }
    }

    static Key? KeyOf(in SdlEvent pressed) => pressed switch
    {
        { KeyCode: >= 'a' and <= 'z' } => Letter(pressed.KeyCode),

        // A keyboard with no Latin letters plays by where they would be.
        { ScanCode: >= PlaceOfA and <= PlaceOfZ } => Letter('a' + pressed.ScanCode - PlaceOfA),
        { ScanCode: Left } => Key.Left,
        { ScanCode: Right } => Key.Right,
        { ScanCode: Space } => Key.Space,
        { ScanCode: Tab } => Key.Tab,
        { ScanCode: Return or PadEnter } => Key.Enter,
        _ => null,
    };

    static string TextOf(in SdlEvent typed)
    {
        ReadOnlySpan<byte> text = typed.Text;
        int end = text.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? text : text[..end]);
    }

    static Key? Letter(int letter) => Letters.TryGetValue(letter, out var key) ? key : null;
}
