/*
 * Turns the fingers and keys held on the track into a direction, which goes to onMove at each
 * Animate until the last one lifts and onMoveEnd is called. OnPress, OnDrag and OnRelease keep the
 * fingers list in order of pressing, and its last entry steers. Each change of direction goes
 * through Steer, which sets outPos, the thumb and the arrow colours together.
 */
namespace Cindermarch.Game.Battle.Hud;

/// <summary>A sideways stick that reports its direction on every step while it is held.</summary>
public sealed class MyJoystick : Control, IAnimated
{
    const float Width = 340, ArrowX = 128;

    /// <summary>How far the thumb travels to either side.</summary>
    const float sizeX = Width / 5;

    readonly Action<Vec2> onMove;
    readonly Action onMoveEnd;
    readonly Sprite imgThump = new("battle/hud/stick-knob");
    readonly Sprite left = new("battle/hud/stick-arrow") { Scale = new Vec2(-1, 1) }, right = new("battle/hud/stick-arrow");

    // The last one steers, so a player who rolls from one key to the other and back never stops.
    readonly List<Touch> fingers = [];
    Vec2 outPos;

    public MyJoystick(Action<Vec2> onMove, Action onMoveEnd) : base("Joystick")
    {
        this.onMove = onMove;
        this.onMoveEnd = onMoveEnd;
        Keys = [Key.A, Key.D, Key.Left, Key.Right];
        this.Sized(Width + 60, 180).With(
            new Sprite("battle/hud/stick-track"),
            left.At(-ArrowX, 0),
            right.At(ArrowX, 0),
            imgThump,
            HudArt.KeyCap(Key.A).At(-122, 56),
            HudArt.KeyCap(Key.D).At(122, 56));
        Steer(Vec2.Zero, 0);
    }

    protected override bool KeepsDrags => true;

    bool isMoveJoystick => fingers.Count > 0;

    void IAnimated.Animate()
    {
        if (isMoveJoystick)
            onMove(outPos);
    }

    protected override Vec2 KeyPoint(Key key) => new(key is Key.A or Key.Left ? -ArrowX : ArrowX, 0);

    protected override void OnPress(Touch touch)
    {
        fingers.Add(touch);
        SnapTo(touch);
    }

    protected override void OnDrag(Touch touch)
    {
        // Stored even for a finger that isn't steering, because OnRelease may fall back on its
        // latest position. The comparison below needs it too: the new touch equals the last entry
        // once it has been put there.
        fingers[IndexOf(touch)] = touch;
        var pos = FromWorld(touch.Position);
        if (touch == fingers[^1])
            Steer(pos, Math.Clamp(pos.X, -sizeX, sizeX));
    }

    protected override void OnRelease(Touch touch)
    {
        fingers.RemoveAt(IndexOf(touch));
        if (isMoveJoystick)
        {
            SnapTo(fingers[^1]);
            return;
        }
        Steer(Vec2.Zero, 0);
        onMoveEnd();
    }

    /// <summary>
    /// Matches by Finger, since a stored touch no longer equals the new one after a move. The
    /// finger must be in the list, or the index runs off its end and throws.
    /// </summary>
    int IndexOf(Touch touch)
    {
        int index = 0;
        while (fingers[index].Finger != touch.Finger)
            index++;
        return index;
    }

    /// <summary>
    /// Pushes the thumb the full 68 to one side, however near the middle the finger is; only a drag
    /// leaves it in between.
    /// </summary>
    void SnapTo(Touch touch)
    {
        var pos = FromWorld(touch.Position);
        Steer(pos, pos.X > 0 ? sizeX : -sizeX);
    }

    void Steer(Vec2 pos, float thumbX)
    {
        // Cuts longer vectors down to length 1, so (30, 40) becomes (0.6, 0.8). The floor of 1
        // also keeps Vec2.Zero from a division by zero.
        outPos = pos / Math.Max(1, pos.Length());
        imgThump.X = thumbX;
        left.Color = pos.X < 0 ? Palette.Gold : Palette.Mist;
        right.Color = pos.X > 0 ? Palette.Gold : Palette.Mist;
    }
}
