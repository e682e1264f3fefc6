namespace Cindermarch.Game.Battle.Hud;

/// <summary>The small pieces that the HUD's widgets share.</summary>
public static class HudArt
{
    public static Label FieryLabel(float fontSize) =>
        new(fontSize: fontSize) { Color = Color.Hex(0xFFFA78), BottomColor = Color.Hex(0xFF9A14) };

    /// <summary>The hint on a control of the key that works it.</summary>
    public static Node KeyCap(Key key)
    {
        string name = key.ToString();
        return new Image("ui/kit/key").Sized(24 + 12 * name.Length, 36).With(new Label(name, 18).Inked().At(0, -2));
    }

    /// <summary>Puts the middle of a widget on a point of the screen.</summary>
    public static T OnScreenAt<T>(this T node, float x, float y) where T : Node =>
        node.At(x - Stage.Screen.Center.X, y - Stage.Screen.Center.Y);
}
