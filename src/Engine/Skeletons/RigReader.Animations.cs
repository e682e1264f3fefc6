/*
 * Turns one animation statement into an Animation whose curves each drive one channel, a place in
 * the pose array. Key lines are gathered first into lists of curve keys by channel, then track
 * lines replace whole lists, and MakeCurve sorts each list into a curve. Channels turns a written
 * name into places and Value turns a written word into the number stored there. Both rely on the
 * bones, slots and rest pose, which must be complete before an animation is read.
 */
namespace Cindermarch.Engine.Skeletons;

// Turning keys, tracks and waves into curves over channels.
sealed partial class RigReader
{
    static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutCubic,
        ["back"] = Ease.OutBack,
        ["step"] = Ease.Step,
    };

    /// <summary>
    /// Bones come first with five channels each, then slots with two: after 3 bones the slots start
    /// at 15, and the second slot's alpha is 15 + 2 + 1 = 18.
    /// </summary>
    int FirstSlotChannel => bones.Count * Bone.Channels;

    Animation ReadAnimation(Statement animation)
    {
        float duration = animation.Number(2);
        // Animation.Apply divides by the duration to find the phase of a wave.
        if (duration <= 0)
            throw animation.Error("an animation must last some time");
        var lines = animation.Body.ToLookup(line => line.Verb);
        var tracks = ReadKeys(lines["key"]);
        // Runs after the keys because a track takes the place of all that they gave its channel;
        // of two tracks on one channel the later holds.
        foreach (var track in lines["track"])
        {
            foreach (int channel in Channels(track[1], track))
                tracks[channel] = [.. track.From(2).Select(word => ReadTrackKey(word, channel, track))];
        }

        return new Animation
        {
            Name = animation[1],
            Duration = duration,
            Mix = animation.Option("mix", source.Mix),
            Tracks = [.. tracks.Select(track => (track.Key, MakeCurve(track.Key, track.Value)))],
            Waves = [.. lines["wave"].SelectMany(wave => Channels(wave[1], wave)
                .Select(channel => (channel, wave.Number(2), wave.Number(3), wave.Count > 4 ? wave.Number(4) : 0)))],
            Events = [.. lines["event"].Select(line => ReadEvent(line, duration)).OrderBy(keyed => keyed.Time)],
            Boxes = [.. lines["box"].Select(ReadBox).OrderBy(box => box.Time)],
        };
    }

    /// <summary>
    /// An event may fall exactly on the end. Its number loses any fraction, and is 0 when left out.
    /// </summary>
    static AnimationEvent ReadEvent(Statement line, float duration) => line.Number(1) <= duration
        ? new AnimationEvent(line.Number(1), line[2], line.Count > 3 ? (int)line.Number(3) : 0)
        : throw line.Error($"'{line[2]}' comes after the end of its animation");

    static AnimationBox ReadBox(Statement line) => new(line.Option("at", 0), line[1], line.Box());

    /// <summary>
    /// Each channel that any key names gets a curve key at the time of every key, at rest where
    /// that key leaves it out. If an arm rests at 10 and only the key at 0 says arm=30, it goes
    /// from 40 at 0 back to 10 by the next key.
    /// </summary>
    Dictionary<int, List<CurveKey>> ReadKeys(IEnumerable<Statement> lines)
    {
        var keys = lines.Select(key =>
        {
            // An ease name in this place is always read as the ease, so a pose of the same name
            // cannot stand first without one.
            bool eased = key.Count > 2 && Eases.ContainsKey(key[2]);
            var pose = new Dictionary<int, float>();
            AddToPose(pose, key, eased ? 3 : 2, 0);
            return (Time: key.Number(1), Ease: Eases[eased ? key[2] : "smooth"], Pose: pose);
        }).ToList();

        return keys.SelectMany(key => key.Pose.Keys).Distinct().ToDictionary(
            channel => channel,
            channel => keys.ConvertAll(key =>
                new CurveKey(key.Time, key.Pose.GetValueOrDefault(channel, rest[channel]), key.Ease)));
    }

    /// <summary>
    /// Later words override earlier ones on the same channel, so a key can name a pose and then
    /// adjust it. Poses may name other poses; a chain without repeats is no deeper than the number
    /// of poses, so going beyond that depth proves a loop.
    /// </summary>
    void AddToPose(Dictionary<int, float> pose, Statement line, int firstWord, int depth)
    {
        foreach (string word in line.From(firstWord))
        {
            if (word.Split('=') is [var name, var value])
            {
                foreach (int channel in Channels(name, line))
                    pose[channel] = Value(channel, value, line);
            }
            else if (source.Poses.TryGetValue(word, out var named) && depth <= source.Poses.Count)
            {
                AddToPose(pose, named, 2, depth + 1);
            }
            else
            {
                throw line.Error(named is null ? $"there is no pose '{word}'" : $"the pose '{word}' is made of itself");
            }
        }
    }

    /// <summary>
    /// An unknown ease name fails the guard and ends in the same error as a malformed word.
    /// </summary>
    CurveKey ReadTrackKey(string word, int channel, Statement track) => word.Split(':') switch
    {
        [var time, var value] => new CurveKey(track.Number(time), Value(channel, value, track)),
        [var time, var value, var name] when Eases.TryGetValue(name, out var ease) =>
            new CurveKey(track.Number(time), Value(channel, value, track), ease),
        _ => throw track.Error($"'{word}' is not of the form time:value or time:value:ease"),
    };

    /// <summary>
    /// Picture channels hold indices, and halfway between pictures 3 and 7 lies an unrelated 5, so
    /// their keys always step, whatever ease was written. The key at -1 shows the rest picture
    /// until the first real key.
    /// </summary>
    Curve MakeCurve(int channel, List<CurveKey> keys) => new(IsPicture(channel)
        ? [new CurveKey(-1, rest[channel]), .. keys.OrderBy(key => key.Time).Select(key => key with { Ease = Ease.Step })]
        : [.. keys.OrderBy(key => key.Time)]);

    bool IsPicture(int channel) =>
        channel >= FirstSlotChannel && (channel - FirstSlotChannel) % Slot.Channels == Slot.Picture;

    float Value(int channel, string word, Statement line)
    {
        if (IsPicture(channel))
            return PictureIndex(word, line);
        // Rotation, x and y are written relative to rest, scales and alpha as they are: with x at
        // rest at 12, x=3 stores 15, but sx=2 stores 2.
        bool addsToRest = channel < FirstSlotChannel && channel % Bone.Channels < Bone.ScaleX;
        return line.Number(word) + (addsToRest ? rest[channel] : 0);
    }

    int[] Channels(string name, Statement line)
    {
        string[] parts = name.Split('.', 2);
        string suffix = parts.Length > 1 ? parts[1] : "";
        bool isSlot = name.StartsWith('@');
        int first = isSlot
            ? FirstSlotChannel + SlotIndex(parts[0][1..], line) * Slot.Channels
            : BoneIndex(parts[0], line) * Bone.Channels;
        return (isSlot, suffix) switch
        {
            (true, "") => [first + Slot.Picture],
            (true, "a") => [first + Slot.Alpha],
            (false, "") => [first + Bone.Rotation],
            (false, "x") => [first + Bone.X],
            (false, "y") => [first + Bone.Y],
            (false, "sx") => [first + Bone.ScaleX],
            (false, "sy") => [first + Bone.ScaleY],
            (false, "s") => [first + Bone.ScaleX, first + Bone.ScaleY],
            _ => throw line.Error($"there is no channel '{name}'"),
        };
    }

    int SlotIndex(string name, Statement user) =>
        source.Slots.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no slot '{name}'");
}
