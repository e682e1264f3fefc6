/*
 * Reads a rig file line by line into tables of statements keyed by name, which RigReader then
 * resolves. Include splits a file into words and hands each statement to the open animation or to
 * Declare, which stores it or, for "extends", calls Include again on the spot. Position therefore
 * matters: lines after an "extends" override what it brought in, and lines before it can be
 * overridden.
 */
namespace Cindermarch.Engine.Skeletons;

/// <summary>The statements of a rig file and of those it extends; later declarations replace earlier ones.</summary>
sealed class RigSource
{
    readonly Assets assets;
    /// <summary>
    /// Names on the current chain of "extends". A name leaves when its file is done, so two
    /// branches may include the same rig and only a real cycle throws.
    /// </summary>
    readonly HashSet<string> open = [];

    public RigSource(string name, Assets assets)
    {
        this.assets = assets;
        Include(name, "");
    }

    public float Scale { get; private set; } = 1;
    public float Mix { get; private set; } = 0.08f;
    public OrderedDictionary<string, Statement> Bones { get; } = [];
    public OrderedDictionary<string, Statement> Reaches { get; } = [];
    public OrderedDictionary<string, Statement> Slots { get; } = [];
    public OrderedDictionary<string, Statement> Poses { get; } = [];
    public OrderedDictionary<string, Statement> Boxes { get; } = [];
    public OrderedDictionary<string, Statement> Animations { get; } = [];
    /// <summary>
    /// Skin lines pile up instead of replacing each other, so an extending rig adds swaps to a skin
    /// it inherits.
    /// </summary>
    public List<Statement> Skins { get; } = [];

    // A shared rig that names no sheet takes its pictures from the sheet of the rig that extends it.
    void Include(string name, string sheet)
    {
        string file = $"rigs/{name}.rig";
        if (!open.Add(name))
            throw new ContentException(file, "it extends itself");
        string[][] lines = [.. assets.ReadText(file).Split('\n').Select(Words)];
        // The file's first "art" line counts for the whole file, even for statements above it, so
        // Declare has nothing left to do for that verb.
        sheet = Array.Find(lines, words => words is ["art", _])?[1] ?? sheet;

        Statement? animation = null;
        foreach (var (index, words) in lines.Index().Where(line => line.Item.Length > 0))
        {
            var statement = new Statement(file, index + 1, words, sheet);
            // A "box" before any "anim" belongs to the rig, while one after it belongs to that
            // animation. Any verb not listed here closes the animation.
            if (animation is not null && statement.Verb is "key" or "track" or "wave" or "event" or "box")
            {
                animation.Body.Add(statement);
                continue;
            }
            Declare(statement, sheet);
            animation = statement.Verb == "anim" ? statement : null;
        }
        open.Remove(name);
    }

    /// <summary>
    /// Only a word that starts with '#' begins a comment, so a word such as tint=#ff0000 survives.
    /// </summary>
    static string[] Words(string line) =>
        [.. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => !word.StartsWith('#'))];

    void Declare(Statement statement, string sheet)
    {
        switch (statement.Verb)
        {
            case "art":
                break;
            case "extends":
                Include(statement[1], sheet);
                break;
            case "scale":
                Scale = statement.Number(1);
                break;
            case "mix":
                Mix = statement.Number(1);
                break;
            case "skin":
                Skins.Add(statement);
                break;
            case "remove":
                Remove(statement);
                break;
            case "slot" when statement.Option("before") is { } next:
                InsertSlot(statement, next);
                break;
            default:
                // Replacing an entry keeps its place in the order, so a redeclared slot is still
                // drawn where it was.
                TableFor(statement)[statement[1]] = statement;
                break;
        }
    }

    void Remove(Statement statement)
    {
        foreach (string name in statement.From(1))
        {
            if (!Slots.Remove(name) && !Animations.Remove(name))
                throw statement.Error($"there is no slot or animation '{name}'");
        }
    }

    void InsertSlot(Statement slot, string before)
    {
        // Taking the slot out first avoids a duplicate key and makes the index right for the
        // shortened list. With a, b, c, putting c before a gives c, a, b.
        Slots.Remove(slot[1]);
        int place = Slots.IndexOf(before);
        if (place < 0)
            throw slot.Error($"there is no slot '{before}'");
        Slots.Insert(place, slot[1], slot);
    }

    OrderedDictionary<string, Statement> TableFor(Statement statement) => statement.Verb switch
    {
        "bone" => Bones,
        "ik" => Reaches,
        "slot" => Slots,
        "pose" => Poses,
        "box" => Boxes,
        "anim" => Animations,
        _ => throw statement.Error($"'{statement.Verb}' means nothing here"),
    };
}
