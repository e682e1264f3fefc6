/*
 * Works out where the bones of a skeleton stand and draws its slots. Draw and BonePosition both
 * call Sample, which fills pose from the rest pose, the animation and any fade, and then
 * PlaceBones, which turns pose into matrices and bends the reaches. The arrays are scratch space
 * sized for the current rig, so SetRig calls MakeRoomForPose before SetSkins fills worn.
 */
using System.Numerics;

namespace Cindermarch.Engine.Skeletons;

// The pose is worked out only when someone looks, so a game without a window pays for timing alone.
public sealed partial class Skeleton
{
    /// <summary>
    /// The pose holds the channels of the bones in order, then those of the slots. A fade starts
    /// from the copy in mixFrom.
    /// </summary>
    float[] pose = [], mixFrom = [];
    Matrix3x2[] bones = [];
    Picture?[] worn = [];
    float mixLeft, mixDuration;

    /// <summary>Lights the whole figure up, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Wears these skins over the default one, later ones winning. One that the rig lacks is ignored.</summary>
    public void SetSkins(params IReadOnlyList<string> skins)
    {
        Rig.Pictures.CopyTo(worn, 0);
        Wear(Rig.DefaultSkin);
        for (int i = 0; i < skins.Count; i++)
            Wear(skins[i]);
    }

    /// <summary>Where a bone is in the world just now.</summary>
    public Vec2 BonePosition(string name)
    {
        int bone = 0;
        while (Rig.Bones[bone].Name != name)
        {
            if (++bone == Rig.Bones.Length)
                throw Rig.Lacks($"bone '{name}'");
        }
        Sample(0);
        PlaceBones();
        // The matrix is in rig pixels. At Scale 0.5 and 100 pixels per unit, (200, 100) becomes
        // (1, -0.5) before ToWorld.
        return ToWorld(bones[bone].Translation * new Vec2(1, -1) * Rig.Scale / Stage.PixelsPerUnit);
    }

    protected internal override void Draw(DrawList list, in Pen pen)
    {
        // Drawing falls between steps, so it looks back by part of the last advance: at Blend
        // 0.25, three quarters of it.
        Sample(lastAdvance * (1 - list.Blend));
        PlaceBones();
        var figure = pen.Within(Matrix3x2.CreateScale(Rig.Scale));
        for (int i = 0; i < Rig.Slots.Length; i++)
        {
            var slot = Rig.Slots[i];
            var channels = pose.AsSpan(Rig.Bones.Length * Bone.Channels + i * Slot.Channels);
            // The picture channel is an index stored as a float. Entry 0, "-", has no picture,
            // which is how a slot is left empty.
            if (channels[Slot.Alpha] <= 0 || worn[(int)channels[Slot.Picture]] is not { } picture)
                continue;
            var tint = slot.Tint.Faded(Math.Min(channels[Slot.Alpha], 1));
            var part = figure.Within(slot.Offset * bones[slot.Bone]).Tinted(tint);
            list.Picture(part with { Additive = slot.Additive }, picture);
            if (Flash > 0)
                list.Picture(part.Tinted(Color.White.Faded(Flash)) with { Additive = true }, picture);
        }
    }

    void Wear(string skin)
    {
        foreach (var (from, to) in Rig.Skins.GetValueOrDefault(skin, []))
            worn[from] = Rig.Pictures[to];
    }

    void MakeRoomForPose()
    {
        worn = new Picture?[Rig.Pictures.Length];
        pose = new float[Rig.RestPose.Length];
        mixFrom = new float[pose.Length];
        bones = new Matrix3x2[Rig.Bones.Length];
    }

    void BeginMix(float duration)
    {
        if (duration > 0)
        {
            // Play must call this before it changes Current and Time, because the old pose is
            // sampled here. During a fade that is the blended pose, so a new fade starts without a
            // jump.
            Sample(0);
            pose.CopyTo(mixFrom, 0);
        }
        mixLeft = mixDuration = duration;
    }

    void Sample(float secondsAgo)
    {
        Rig.RestPose.CopyTo(pose, 0);
        float time = Time - secondsAgo;
        // Looking back past the start wraps round in a loop: time -0.02 with a duration of 1
        // samples 0.98. Otherwise it holds at 0.
        Current?.Apply(time >= 0 ? time : Loops ? time + Current.Duration : 0, pose);
        if (mixLeft <= 0)
            return;

        // Pictures and their opacity switch at once; only the bones fade, and they turn the short way round.
        float old = Math.Min(1, (mixLeft + secondsAgo) / mixDuration);
        for (int i = 0; i < Rig.Bones.Length * Bone.Channels; i++)
        {
            float gap = mixFrom[i] - pose[i];
            // From 350 to 10 degrees the gap of 340 becomes -20, so the bone passes through 0 and
            // not through 180.
            pose[i] += old * (i % Bone.Channels == Bone.Rotation ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    void PlaceBones()
    {
        PlaceBonesFrom(0);
        foreach (var reach in Rig.Reaches)
        {
            Bend(reach);
            // Bend changes rotations from Upper downwards, so only Upper and its descendants are
            // placed again. Later reaches see the result.
            PlaceBonesFrom(reach.Upper, onlyItsChain: true);
        }
    }

    void PlaceBonesFrom(int first, bool onlyItsChain = false)
    {
        Span<bool> moved = stackalloc bool[bones.Length];
        // Parents have lower indexes, so a parent's matrix and moved flag are ready when its child
        // needs them.
        for (int i = first; i < bones.Length; i++)
        {
            int parent = Rig.Bones[i].Parent;
            moved[i] = !onlyItsChain || i == first || moved[parent];
            if (!moved[i])
                continue;
            var channels = pose.AsSpan(i * Bone.Channels);
            var scale = new Vec2(channels[Bone.ScaleX], channels[Bone.ScaleY]);
            var local = Pen.Placement(Offset(i), channels[Bone.Rotation], scale);
            bones[i] = parent < 0 ? local : local * bones[parent];
        }
    }

    Vec2 Offset(int bone) => new(pose[bone * Bone.Channels + Bone.X], pose[bone * Bone.Channels + Bone.Y]);

    void Bend(Reach reach)
    {
        if (!Matrix3x2.Invert(bones[Rig.Bones[reach.Upper].Parent], out var toParent))
            return;
        Vec2 upper = Offset(reach.Lower), lower = Offset(reach.Tip);
        // Everything is solved in the space of Upper's parent, where goal runs from the upper
        // joint to the target.
        var goal = Vec2.Transform(bones[reach.Target].Translation, toParent) - Offset(reach.Upper);
        float a = upper.Length(), b = lower.Length();
        // By the law of cosines, 0 is a straight limb. With a = b = 10, a squared goal distance of
        // 200 gives 90 degrees. The clamp straightens the limb when the goal is out of reach, and
        // the sign of Bend picks the side.
        float knee = reach.Bend * MathF.Acos(Math.Clamp((goal.LengthSquared() - a * a - b * b) / (2 * a * b), -1, 1));
        float hip = Angle(goal) - MathF.Atan2(b * MathF.Sin(knee), a + b * MathF.Cos(knee));
        // Angle(upper) is taken off because the offset to the next joint need not lie along the x
        // axis.
        pose[reach.Upper * Bone.Channels + Bone.Rotation] = float.RadiansToDegrees(hip - Angle(upper));
        pose[reach.Lower * Bone.Channels + Bone.Rotation] = float.RadiansToDegrees(knee + Angle(upper) - Angle(lower));
        if (!reach.Level)
            return;
        // The tip takes the target's direction, less the turns already inherited from the two
        // bones above it.
        float sole = Angle(Vec2.TransformNormal(Vec2.UnitX, bones[reach.Target] * toParent));
        pose[reach.Tip * Bone.Channels + Bone.Rotation] = float.RadiansToDegrees(sole - hip - knee + Angle(lower));
    }

    static float Angle(Vec2 direction) => MathF.Atan2(direction.Y, direction.X);
}
