/*
 * Builds a leaderboard row in its constructor: Cell makes the labels, Columns sets them at fixed
 * offsets from the row's centre line.
 */
namespace Cindermarch.Game.Ui.Screens.Ranking;

/// <summary>A row of the leaderboard. The first three have a medal and a colour of their own.</summary>
public sealed class UserRank : Node
{
    public const float Width = 1300;
    const float Height = 100;

    /// <summary>
    /// Cell caps the index at the last entry, so id 3 and id 40 are both white. The medals have no
    /// such cap and end after id 2.
    /// </summary>
    static readonly Color[] colors = [Palette.Gold, Palette.Sky, Palette.Ember, Color.White];
    static readonly Tone[] sprMedals = [Tone.Danger, Tone.Slate, Tone.Plum];

    public UserRank(int id, UserRank_Struct entry)
    {
        Label Cell(string text, float width) =>
            new Label(text, 40) { Rich = false }.Sized(width, 50).Colored(colors[Math.Min(id, colors.Length - 1)]);

        var rank = new Node();
        if (id < sprMedals.Length)
            rank.AddChild(Kit.Piece("medal", sprMedals[id]).Sized(Height + 4));
        this.Sized(Width, Height).With(Kit.Piece("well").Stretched(), Columns(Height,
            rank.With(Cell(FormatNumberToString(id + 1), 70)),
            Cell(entry.name, 520),
            Cell($"{Strs.lvl}{entry.levelHero}", 220),
            Cell($"{entry.levelGame}", 220)));
    }

    /// <summary>
    /// Pads to two digits: id 0 is shown as 01, id 9 as 10, id 99 as 100.
    /// </summary>
    public static string FormatNumberToString(int a_number) => $"{a_number:D2}";

    public static Node Columns(float height, Node rank, Node name, Node hero, Node level) =>
        Kit.Box(Width, height, rank.At(-540, 0), name.At(-150, 0), hero.At(260, 0), level.At(510, 0));
}
