/*
 * Feeds literal tables to CSVReader through its loader function, so no table files are read. The
 * tests go from splitting single lines, through a whole level row, to the wording of faults and
 * the reading of numbers. Levels puts a header in front of the rows and reads them with 14 known
 * enemies.
 */
using System.Globalization;
using Cindermarch.Game.GameData.Tables;

namespace Cindermarch.Tests.Game.GameData;

public sealed class CsvTests
{
    /// <summary>
    /// A trailing comma adds no empty cell, yet a trailing carriage return does, and an empty line
    /// yields a row without cells.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a", "", "b")]
    [InlineData(",a", "", "a")]
    [InlineData("a,b,", "a", "b")]
    [InlineData("a,b\r", "a", "b", "")]
    [InlineData("\"x,y\",\"say \"\"hi\"\"\"", "x,y", "say \"hi\"")]
    [InlineData("")]
    public void A_line_splits_into_its_cells(string line, params string[] cells) =>
        Assert.Equal(cells, Assert.Single(CSVReader.SplitCsvGrid(line)));

    [Fact]
    public void A_level_row_gives_rooms_turns_and_drops_and_is_numbered_by_position()
    {
        // The row with an empty first cell is passed over, and the 42 gives way to position 1. In
        // the enemy cell | parts rooms, _ parts turns and - parts enemies.
        var level = Assert.Single(Levels(",skipped\r\n42,1-1_2|3,4,90,0|2-3\r\n"));
        Assert.Equal((1, 4, 90), (level.level, level.idMap, level.timeOfGame));
        Assert.Equal([[[1, 1], [2]], [[3]]],
            level.lstWaveGame.ConvertAll(wave => wave.lstTurnEnemy.ConvertAll(turn => turn.lstIdEnemy)));
        Assert.Equal([[], [2, 3], []], level.lstModeItemDrop.Select(mode => mode.lstItemDrop));
    }

    /// <summary>
    /// Row 3 is the faulty one because the header and a good row precede it. Enemy ids run from 0
    /// to 13.
    /// </summary>
    [Theory]
    [InlineData("1,0,0,90", "column 5 (drops): the cell is missing")]
    [InlineData("1,0,0,soon,0", "column 4 (time): 'soon' is not a whole number")]
    [InlineData("1,0__1,0,90,0", "column 2 (enemies): a turn has no enemies")]
    [InlineData("1,0-14,0,90,0", "column 2 (enemies): unknown enemy 14")]
    [InlineData("1,0|0|0|0|0,0,90,0", "column 2 (enemies): a level has at most 4 rooms")]
    [InlineData("1,0,10,90,0", "column 3 (map): unknown map 10")]
    [InlineData("1,0,0,90,5", "column 5 (drops): unknown item 5")]
    public void A_fault_names_its_table_row_and_column(string row, string fault) =>
        Assert.EndsWith("tables/levels.csv: row 3, " + fault,
            Assert.Throws<ContentException>(() => Levels("1,0,0,90,0\n" + row)).Message);

    [Fact]
    public void Numbers_read_the_same_under_any_regional_format()
    {
        var usual = CultureInfo.CurrentCulture;
        // Under this culture 1.25 could parse as 125, the point being a group separator.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(1.25f, new CSVReader(_ => "id\n0,Gold,coin,term,1.25").GetProductData().lstProduct[0].scale);
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread do not
            // inherit the culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    static List<LevelGame> Levels(string rows) =>
        new CSVReader(_ => "level,enemies,map,time,drops\n" + rows).GetLevelGameData("levels", enemies: 14).lstLevelGame;
}
