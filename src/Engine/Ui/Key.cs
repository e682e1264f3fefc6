namespace Cindermarch.Engine.Ui;

/// <summary>The keys that controls can stand for.</summary>
public enum Key
{
    A,
    D,
    I,
    J,
    K,
    L,
    O,
    P,
    U,
    Left,
    Right,
    Space,
    Tab,
    Enter,
}
