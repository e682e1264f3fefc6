using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Windowing;

/// <summary>The events that the game listens for, by SDL's numbers.</summary>
public enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

/// <summary>SDL's event union, as far as the game reads it.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
public struct SdlEvent
{
    public const byte LeftButton = 1, FocusLost = 13;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeats;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;

    /// <summary>What a key typed, in UTF-8 ended by a zero.</summary>
    [FieldOffset(12)] public TypedText Text;
}

[InlineArray(32)]
public struct TypedText
{
    byte first;
}
