/*
 * Damages one stored record per call, in place, and returns a description for the diary. Four
 * draws in twenty spoil the raw text; the rest go to ChangeMember, which parses the record as JSON
 * and swaps one value inside it. Ape calls Damage several times in a row, so damage can pile up on
 * one record.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cindermarch.Playtest.Monkey;

/// <summary>Damages saved records, as a failing disk or a player with a text editor would.</summary>
sealed class Mangler(Random random)
{
    static readonly string[] Numbers =
        ["0", "1", "-1", "2", "7", "28", "61", "101", "-1000", "1000000", "2147483646", "2147483647", "-2147483648"];

    static readonly string[] Dates =
        ["0", "-1", "3155378975999999999", "4611686018427387903", "9223372036854775807", "-9223372036854775808"];

    /// <summary>
    /// Held as raw text because some, such as the bare NaN, are not valid JSON and could not be put
    /// in as nodes.
    /// </summary>
    static readonly string[] Strays =
    [
        "null", "true", "[]", "{}", "[null]", "0.5", "1e999", "-1e39", "NaN", "\"NaN\"", "99999999999999999999", "\"\"",
        "\"\\ud800\"", "\"<color=\\n{0}\\u0000\"", $"\"{new string('W', 5000)}\"",
    ];

    /// <summary>Returns what it did.</summary>
    public string Damage(Dictionary<string, object> stored)
    {
        // The game record holds most of what can go wrong.
        string key = random.OneIn(3) ? Keys.key_game : random.Pick([.. stored.Keys.Order(StringComparer.Ordinal)]);
        string text = $"{stored.GetValueOrDefault(key)}";
        // Next(0) gives 0, so a missing or empty record is cut or added to at 0 without an error.
        int at = random.Next(text.Length);
        (stored[key], string what) = random.Next(20) switch
        {
            0 => (text[..at], $"cut at {at}"),
            1 => (text[..at].PadRight(text.Length, '\0'), $"zeroed from {at}"),
            2 => (text.Insert(at, $"{(char)random.Next(128)}"), $"a stray letter at {at}"),
            3 => Replaced(random.Pick(Strays)),
            _ => ChangeMember(text),
        };
        return $"{key}: {what}";
    }

    static (string Text, string What) Replaced(string text) => (text, $"replaced by {text[..Math.Min(text.Length, 30)]}");

    (string Text, string What) ChangeMember(string text)
    {
        const string Mark = "MANGLED";
        try
        {
            if (JsonNode.Parse(text) is not JsonObject { Count: > 0 } record)
                return Replaced(random.Pick(Numbers));

            JsonNode member = record;
            // The first step down is taken whenever the record has a member that is not null.
            // Below that, each level has one chance in eight of being replaced whole.
            while (Within(member) is [_, ..] inner && (member == record || !random.OneIn(8)))
                member = random.Pick(inner);

            // Path and new value are worked out first, since both need the member still in its
            // tree. The mark then holds its place until the text is spliced in: {"gold":5} becomes
            // {"gold":"MANGLED"}, then {"gold":1e999}.
            string path = member.GetPath();
            var (value, what) = Replaced(Another(member));
            member.ReplaceWith(Mark);
            return (record.ToJsonString().Replace($"\"{Mark}\"", value), $"{path} {what}");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // Reached, for instance, when an earlier cut left text that no longer parses; the
            // record stays as it was.
            return (text, "beyond damaging");
        }
    }

    static List<JsonNode> Within(JsonNode node) =>
        [.. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()];

    // Mostly a value of the right type, since a wrong one only costs the record.
    string Another(JsonNode member) => member.GetValueKind() switch
    {
        _ when random.OneIn(8) => random.Pick(Strays),
        JsonValueKind.Number when member.GetPath().EndsWith("time") => random.Pick(Dates),
        JsonValueKind.Number => random.OneIn(3) ? $"{random.Next(25)}" : random.Pick(Numbers),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.Array => $"[{string.Join(',', Within(member).SelectMany(Copies))}]",
        _ => random.Pick(Strays),
    };

    /// <summary>
    /// Each item comes back 0, 1 or 2 times, so [1,2,3] may turn into [2,2,3].
    /// </summary>
    IEnumerable<string> Copies(JsonNode item) => Enumerable.Repeat(item.ToJsonString(), random.Next(3));
}
