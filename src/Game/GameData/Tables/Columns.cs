/*
 * Gives names to the column positions of the CSV tables, so that CSVReader's builders need not
 * know the numbers. Each struct wraps one CsvRow and looks a cell up whenever its property is
 * read, so a missing cell throws at that moment, not when the struct is made. The numbers count
 * from 0 and must match the column order in the files, as headers are used only in fault messages.
 */
using Cindermarch.Game.GameData.Tables;

namespace Struct_CSV;

/// <summary>The columns of the hero table.</summary>
public readonly record struct Hero_CSV(CsvRow Row)
{
    public CsvCell id => Row[0];
    public CsvCell name => Row[1];
    public CsvCell attack => Row[2];
    public CsvCell def => Row[3];
    public CsvCell hp => Row[4];
    public CsvCell price => Row[5];
    public CsvCell pathUI => Row[6];
    /// <summary>
    /// Four neighbouring columns read as one; each call builds a new array and throws if any of the
    /// four is missing.
    /// </summary>
    public CsvCell[] skill => [Row[7], Row[8], Row[9], Row[10]];
    public CsvCell idProduct => Row[11];
    public CsvCell minPosY => Row[12];
    public CsvCell timeCoolDownSkill => Row[13];
    public CsvCell levelAcceptUnlock => Row[14];
    public CsvCell isCommingSoon => Row[15];
}

/// <summary>The columns of the enemy table.</summary>
public readonly record struct Enemy_CSV(CsvRow Row)
{
    public CsvCell id => Row[0];
    public CsvCell name => Row[1];
    public CsvCell attack => Row[2];
    public CsvCell def => Row[3];
    public CsvCell hp => Row[4];
    public CsvCell exp => Row[5];
    public CsvCell gold => Row[6];
    public CsvCell minPosY => Row[7];
    public CsvCell support => Row[8];
}

/// <summary>The columns of the product table.</summary>
public readonly record struct Product_CSV(CsvRow Row)
{
    public CsvCell id => Row[0];
    public CsvCell name => Row[1];
    public CsvCell pathUI => Row[2];
    public CsvCell termPath => Row[3];
    public CsvCell scale => Row[4];
}

/// <summary>The columns of the experience table.</summary>
public readonly record struct LevelExp_CSV(CsvRow Row)
{
    public CsvCell id => Row[0];
    public CsvCell exp => Row[1];
}

/// <summary>The columns of the story, trial and tutorial tables.</summary>
public readonly record struct LevelGame_CSV(CsvRow Row)
{
    /// <summary>
    /// Column 0 has no property, but it must not be empty, because Rows skips such a row.
    /// </summary>
    public CsvCell strIdEnemy => Row[1];
    public CsvCell idMap => Row[2];
    public CsvCell timeOfGame => Row[3];
    public CsvCell strNumberItemDrop => Row[4];
}

/// <summary>The columns of the survival table.</summary>
public readonly record struct Survival_CSV(CsvRow Row)
{
    /// <summary>
    /// Waves fill columns 1 to 10, after the first column that Rows tests for blank rows.
    /// </summary>
    const int Waves = 10;

    public IEnumerable<CsvCell> waves
    {
        get
        {
            // Cells are fetched as the caller enumerates, and all ten must be there: a row that
            // ends after column 8 throws at column 9. An empty cell is passed on, and
            // CSVReader.Group then refuses it as a turn without enemies.
            for (int column = 1; column <= Waves; column++)
                yield return Row[column];
        }
    }
}
