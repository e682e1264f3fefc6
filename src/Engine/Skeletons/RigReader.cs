/*
 * Builds a Rig in which bone and picture names have become array positions. Read gathers the
 * statements through RigSource, then Build reads bones, slots, skins and animations in that order.
 * They share growing collections: in bones and pictures an entry's place is its index, while rest
 * holds five values per bone and then two per slot. Pictures are loaded near the end, once their
 * users have been read.
 */
namespace Cindermarch.Engine.Skeletons;

/// <summary>Turns a rig's statements into a <see cref="Rig"/>, checking every name on the way.</summary>
sealed partial class RigReader(RigSource source, Assets assets)
{
    const string Root = "root";

    readonly OrderedDictionary<string, Bone> bones = new() { [Root] = new Bone(Root, -1) };
    readonly List<float> rest = [0, 0, 0, 1, 1];
    readonly OrderedDictionary<string, Statement?> pictures = new() { ["-"] = null };

    public static Rig Read(string name, Assets assets) => new RigReader(new RigSource(name, assets), assets).Build(name);

    Rig Build(string name)
    {
        // Bones must come first, since slots look them up by index and append to rest behind the
        // last bone's values.
        foreach (var bone in source.Bones.Values)
            AddBone(bone, 0);
        Slot[] slots = [.. source.Slots.Values.Select(ReadSlot)];
        // Lines for the same skin are joined in reading order. ToArray runs ReadSwaps now, before
        // Pictures is built from the names it adds.
        var skins = source.Skins.GroupBy(skin => skin[1])
            .ToDictionary(skin => skin.Key, skin => skin.SelectMany(ReadSwaps).ToArray());
        var animations = source.Animations.Values.Select(ReadAnimation).ToDictionary(animation => animation.Name);
        // SetSkins applies the default skin first, so pictures it swaps out are not loaded. They
        // keep a null entry so that later indexes still match.
        var neverShown = skins.GetValueOrDefault(Rig.DefaultSkin, []).Select(swap => swap.From).ToHashSet();
        return new Rig
        {
            Name = name,
            Scale = source.Scale,
            Animations = animations,
            Boxes = source.Boxes.ToDictionary(box => box.Key, box => box.Value.Box()),
            Bones = [.. bones.Values],
            Slots = slots,
            Reaches = [.. source.Reaches.Values.Select(ReadReach)],
            RestPose = [.. rest],
            Pictures = [.. pictures.Select((use, index) => neverShown.Contains(index) ? null : Load(use.Key, use.Value))],
            Skins = skins,
        };
    }

    // Parents come first, whatever order the files gave.
    void AddBone(Statement bone, int depth)
    {
        if (bones.ContainsKey(bone[1]))
            return;
        // A chain without a loop cannot get this deep. Two bones that name each other reach depth
        // 3, above their count of 2, and throw.
        if (depth > source.Bones.Count)
            throw bone.Error($"'{bone[1]}' is its own parent");
        if (source.Bones.TryGetValue(bone[2], out var parent))
            AddBone(parent, depth + 1);
        bones[bone[1]] = new Bone(bone[1], BoneIndex(bone[2], bone));
        rest.AddRange(bone.Count > 5 ? bone.Number(5) : 0, bone.Number(3), bone.Number(4), 1, 1);
    }

    Slot ReadSlot(Statement slot)
    {
        rest.AddRange(PictureIndex(slot[3], slot), slot.Option("alpha", 1));
        var tint = Color.White;
        if (slot.Option("tint") is { } hex && !Color.TryParse(hex, out tint))
            throw slot.Error($"'{hex}' is not a colour");
        // The s option multiplies both axes: sx=2 with s=0.5 gives (1, 0.5).
        var scale = new Vec2(slot.Option("sx", 1), slot.Option("sy", 1)) * slot.Option("s", 1);
        var offset = Pen.Placement(new Vec2(slot.Option("x", 0), slot.Option("y", 0)), slot.Option("r", 0), scale);
        return new Slot(BoneIndex(slot[2], slot), offset, tint, slot.From(4).Contains("additive"));
    }

    Reach ReadReach(Statement ik) =>
        new(BoneIndex(ik[1], ik), BoneIndex(ik[2], ik), BoneIndex(ik[3], ik), BoneIndex(ik[4], ik), ik.Number(5),
            ik.From(6).Contains("level"));

    IEnumerable<(int From, int To)> ReadSwaps(Statement skin) => skin.From(2).Select(word =>
        word.Split('=') is [var from, var to]
            ? (PictureIndex(from, skin), PictureIndex(to, skin))
            : throw skin.Error($"'{word}' is not of the form picture=picture"));

    int BoneIndex(string name, Statement user) =>
        bones.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no bone '{name}'");

    int PictureIndex(string word, Statement user)
    {
        // A known name yields its existing index and keeps its first user, whose line Load reports
        // on failure. As "-" holds 0, the first new name gets 1.
        pictures.TryAdd(user.PictureName(word), user, out int index);
        return index;
    }

    Picture? Load(string name, Statement? user)
    {
        try
        {
            return user is null ? null : assets.Picture(name);
        }
        catch (ContentException error)
        {
            throw user!.Error(error.Message);
        }
    }
}
