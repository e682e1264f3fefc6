using System.Globalization;

namespace Cindermarch.Game.GameData.Tables;

/// <summary>One data row of a table. Rows count as an editor's lines do, from 1 at the header.</summary>
public readonly record struct CsvRow(string Table, int Number, string[] Header, string[] Cells)
{
    public CsvCell this[int column] =>
        column < Cells.Length ? new(this, column, Cells[column]) : throw Fault(column, "the cell is missing");

    public ContentException Fault(int column, string problem) =>
        new(Table, $"row {Number}, column {column + 1} ({Header.ElementAtOrDefault(column)}): {problem}");
}

/// <summary>A cell, or a part of one, that knows where it came from so that a fault can say so.</summary>
public readonly record struct CsvCell(CsvRow Row, int Column, string Text)
{
    public int Int(int least = int.MinValue, int most = int.MaxValue)
    {
        if (!int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            throw Fault($"'{Text}' is not a whole number");
        if (value < least)
            throw Fault($"{value} is below {least}");
        return value <= most ? value : throw Fault($"{value} is above {most}");
    }

    public float Float() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{Text}' is not a number");

    /// <summary>The cell as an index into a table of <paramref name="count"/> rows.</summary>
    public int Id(string kind, int count) =>
        Int() is var id && id >= 0 && id < count ? id : throw Fault($"unknown {kind} {id}");

    public List<CsvCell> Split(char separator, StringSplitOptions options = StringSplitOptions.None)
    {
        var whole = this;
        return [.. Text.Split(separator, options).Select(part => whole with { Text = part })];
    }

    public List<CsvCell> NonEmptyParts(char separator) => Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public ContentException Fault(string problem) => Row.Fault(Column, problem);
}
