using System.Text.RegularExpressions;

namespace Cindermarch.Game.GameData.Tables;

// Splitting text into cells. A field may be quoted, and a doubled quote stands for one.
public sealed partial class CSVReader
{
    /// <summary>The cells of every line, the header included.</summary>
    public static string[][] SplitCsvGrid(string text) =>
        [.. text.Split('\n').Select(line => SplitCsvLine(line).Select(field => field.Replace("\"\"", "\"")).ToArray())];

    public static string[] SplitCsvLine(string line) => [.. Field().Matches(line).Select(match => match.Groups["x"].Value)];

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();
}
