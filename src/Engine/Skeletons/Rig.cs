using System.Numerics;

namespace Cindermarch.Engine.Skeletons;

/// <summary>Bones, pictures and animations that skeletons share. The format is described in docs/rigs.md.</summary>
public sealed class Rig
{
    /// <summary>The skin that is always worn.</summary>
    public const string DefaultSkin = "default";

    public required string Name { get; init; }
    public required float Scale { get; init; }
    public required IReadOnlyDictionary<string, Animation> Animations { get; init; }

    /// <summary>The boxes that hold in any animation that has none of its own by that name.</summary>
    public required IReadOnlyDictionary<string, Rect> Boxes { get; init; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    internal Bone[] Bones { get; init; } = [];
    internal Slot[] Slots { get; init; } = [];
    internal Reach[] Reaches { get; init; } = [];

    /// <summary>The value of every channel at rest: each bone's channels, then each slot's.</summary>
    internal float[] RestPose { get; init; } = [];

    /// <summary>What the slots' picture channels count through; the first is nothing.</summary>
    internal Picture?[] Pictures { get; init; } = [];

    /// <summary>For each skin, the pictures it swaps, as places in <see cref="Pictures"/>.</summary>
    internal Dictionary<string, (int From, int To)[]> Skins { get; init; } = [];

    public Animation Animation(string name) => Animations.GetValueOrDefault(name) ?? throw Lacks($"animation '{name}'");

    internal ContentException Lacks(string what) => new($"rigs/{Name}.rig", $"there is no {what}");
}

/// <summary>A joint of a rig. The constants are the places of its channels in a pose.</summary>
sealed record Bone(string Name, int Parent)
{
    public const int Rotation = 0, X = 1, Y = 2, ScaleX = 3, ScaleY = 4, Channels = 5;
}

/// <summary>A picture's seat on a bone. The constants are the places of its channels in a pose.</summary>
sealed record Slot(int Bone, Matrix3x2 Offset, Color Tint, bool Additive)
{
    public const int Picture = 0, Alpha = 1, Channels = 2;
}

/// <summary>Bends two bones so that the tip of the second meets a target, and if level, also takes its angle.</summary>
sealed record Reach(int Upper, int Lower, int Tip, int Target, float Bend, bool Level);
