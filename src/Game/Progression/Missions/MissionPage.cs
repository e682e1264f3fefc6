namespace Cindermarch.Game.Progression.Missions;

/// <summary>One tab of the missions: a showcase, and a wooden board with a notice for each row of a book.</summary>
public sealed class MissionPage : Flow
{
    public const float Width = 1604;
    // The board's own width; its planks give way to the height.
    const float BoardWidth = 1244, Height = 610, Rim = 22, RowGap = 6;

    readonly ScrollList list;

    /// <param name="rowsInView">A part of a row at the bottom shows that the board scrolls.</param>
    public MissionPage(PopupDailyMission popup, MissionBook book, Picture picture, string noteTerm, float rowsInView)
        : base(Axis.Horizontal, Kit.Gap)
    {
        const float inner = Height - 2 * Rim;
        Book = book;
        missions = [.. book.Table.Select((_, id) => new Mission(popup, book, id, (inner + RowGap) / rowsInView - RowGap))];
        list = Kit.Scroll(Mission.Width, inner, Kit.Column(RowGap, missions));
        this.With(new Showcase(picture, noteTerm, Height), new Image("ui/daily/board").Sized(BoardWidth, Height).With(list));
    }

    public MissionBook Book { get; }

    /// <summary>In the order of the book's table, wherever they hang just now.</summary>
    public Mission[] missions { get; }

    public void UpdateUI()
    {
        foreach (var row in missions)
            row.UpdateUI();

        // Whatever can be claimed has just moved to the top.
        list.Offset = 0;
    }
}
