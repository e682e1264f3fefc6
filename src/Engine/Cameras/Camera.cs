using System.Numerics;

namespace Cindermarch.Engine.Cameras;

/// <summary>A shake that dies away: its reach in world units, its length in seconds and its swings a second.</summary>
public readonly record struct ShakePreset(Vec2 Strength, float Duration, float Frequency = 18);

/// <summary>Follows a target sideways and keeps the view inside the room that the target is in.</summary>
public sealed class Camera
{
    public static readonly Vec2 ViewSize = Stage.Screen.Size / Stage.PixelsPerUnit;

    Vec2 shown, shownBefore;
    ShakePreset shake;
    float shakeLeft;
    float transitionFrom;
    float? transitionTime;

    /// <summary>The target has entered a room, the first one included.</summary>
    public event Action? TransitionStarted;

    public event Action? TransitionFinished;

    /// <summary>The middle of the view, shakes aside.</summary>
    public Vec2 Position { get; private set; }

    public Node? Target { get; set; }
    public List<Rect> Rooms { get; } = [];

    /// <summary>The index of the room that holds the view; -1 until a target has entered one.</summary>
    public int Room { get; private set; } = -1;

    /// <summary>A room further on that the view may already follow the target toward.</summary>
    public int OpenRoom { get; set; }

    /// <summary>The seconds in which the view makes up most of its lag behind the target.</summary>
    public float FollowTime { get; set; } = 0.15f;

    public float TransitionDuration { get; set; } = 1;

    public void JumpTo(Vec2 position) => Position = shown = shownBefore = position;

    public void Shake(ShakePreset preset)
    {
        // A light shake does not cut a heavy one short.
        if (shakeLeft <= 0 || preset.Strength.Length() >= shake.Strength.Length() * shakeLeft / shake.Duration)
        {
            shake = preset;
            shakeLeft = preset.Duration;
        }
    }

    /// <summary>The middle of the view as it is drawn, shakes included.</summary>
    public Vec2 DrawnPosition(float blend) => Vec2.Lerp(shownBefore, shown, blend);

    /// <summary>Where a point of the world is on the screen just now.</summary>
    public Vec2 ToScreen(Vec2 world) => Vec2.Transform(world, View(1));

    internal Matrix3x2 View(float blend) =>
        Matrix3x2.CreateTranslation(-DrawnPosition(blend))
        * Matrix3x2.CreateScale(Stage.PixelsPerUnit, -Stage.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Stage.Screen.Center);

    internal void Step()
    {
        if (Target is { IsDestroyed: false, WorldPosition.X: var x })
        {
            EnterRoomAt(x);
            Follow(KeptInRoom(x));
        }
        shakeLeft = Math.Max(0, shakeLeft - Clock.Delta);
        shownBefore = shown;
        shown = Position + ShakeOffset();
    }

    void EnterRoomAt(float x)
    {
        if (transitionTime is not null || (Room >= 0 && Holds(Room, x)))
            return;
        for (int room = 0; room < Rooms.Count; room++)
        {
            if (!Holds(room, x))
                continue;
            transitionTime = Room < 0 ? TransitionDuration : 0;
            transitionFrom = Position.X;
            Room = room;
            TransitionStarted?.Invoke();
            return;
        }
    }

    bool Holds(int room, float x) => x >= Rooms[room].Min.X && x <= Rooms[room].Max.X;

    float KeptInRoom(float x)
    {
        if (Room < 0)
            return x;
        Rect first = Rooms[Room], last = Rooms[Math.Max(Room, OpenRoom)];
        return Math.Clamp(x, first.Center.X - Leeway(first), last.Center.X + Leeway(last));
    }

    static float Leeway(Rect room) => Math.Max(0, room.Width - ViewSize.X) / 2;

    void Follow(float goal)
    {
        if (transitionTime is null)
        {
            Position = Position with { X = float.Lerp(goal, Position.X, MathF.Exp(-Clock.Delta / FollowTime)) };
            return;
        }

        transitionTime += Clock.Delta;
        float progress = Ease.InOutSine.At(transitionTime.Value / TransitionDuration);
        Position = Position with { X = float.Lerp(transitionFrom, goal, progress) };
        if (transitionTime < TransitionDuration)
            return;
        transitionTime = null;
        TransitionFinished?.Invoke();
    }

    Vec2 ShakeOffset()
    {
        if (shakeLeft <= 0)
            return Vec2.Zero;
        float phase = (shake.Duration - shakeLeft) * shake.Frequency * MathF.Tau;
        return shake.Strength * new Vec2(MathF.Sin(phase * 0.77f), MathF.Cos(phase)) * (shakeLeft / shake.Duration);
    }
}
