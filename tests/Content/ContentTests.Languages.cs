/*
 * Checks the game's texts in two directions: the terms against the source that names them, and
 * each language against English, which is the measure for keys, blanks and colours. Faults are
 * gathered by queries and reported together through NoFaults, so one run lists the lot.
 */
using System.Text.RegularExpressions;
using Cindermarch.Desktop.Art;

namespace Cindermarch.Tests.Content;

// Every term exists, is used, and is whole in every language.
public sealed partial class ContentTests
{
    public static TheoryData<string> Languages => [.. Content.Names("text", ".txt")];

    static IReadOnlyDictionary<string, string> English => Content.Terms(Localisation.English);

    [Fact]
    public void Terms_named_in_the_source_exist() => NoFaults(UnknownNames([.. English.Keys]));

    [Fact]
    public void Every_term_is_used()
    {
        // Kept as a list because it is searched again for each term; the bare query would read the
        // source files anew every time.
        var literals = SourceLiterals().ToList();
        using var game = TestGame.InMainMenu();
        // Terms of products are named by the product data rather than by a literal, so they are
        // taken from the running game.
        NoFaults(English.Keys
            .Except([TermPath.lv_hero, TermPath.lv_index])
            .Except(game.Manager.product_Json.lstProduct.Select(row => row.termPath))
            .Where(term => !literals.Any(literal => literal.Names(term))));
    }

    [Theory, MemberData(nameof(Languages))]
    public void A_language_has_the_terms_blanks_and_colours_of_English_in_letters_that_the_font_has(string language)
    {
        var (terms, typeface) = (Content.Terms(language), new Typeface());
        // Comes before the query, which looks up English[entry.Key] and would throw on a key that
        // English lacks.
        Assert.Equal(English.Keys, terms.Keys);
        NoFaults(
            from entry in terms
            let lacking = string.Concat(entry.Value.Where(letter => letter != '\n' && !typeface.Has(letter)))
            let fault = entry.Value == "" ? "is empty"
                : !Marks(English[entry.Key]).SequenceEqual(Marks(entry.Value)) ? "differs from English in blanks or colours"
                : Mark().Replace(entry.Value, "").AsSpan().ContainsAny("<>{}") ? "has a broken tag or blank"
                : lacking != "" ? $"needs the letters {lacking}"
                : null
            where fault is not null
            select $"{language}.txt: {entry.Key} {fault}");

        // Sorted, so a translation may put {1} before {0}, but may not drop or double either.
        static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order();
    }

    /// <summary>
    /// Range accepts both kinds of space, and the filter then picks those with an ordinary one: "6
    /// bis 18" is a fault unless both its gaps are no-break spaces.
    /// </summary>
    [Fact]
    public void A_range_of_numbers_stays_on_one_line() => NoFaults(
        from language in Content.Names("text", ".txt")
        from entry in Content.Terms(language)
        from range in Range().Matches(entry.Value)
        where range.Value.Contains(' ')
        select $"{language}.txt: {entry.Key} may break '{range.Value}' across two lines");

    // Such as "6 bis 18", whose words may stand in a colour.
    [GeneratedRegex(@"\d+(</color>)?[ \u00A0](<color=#[0-9A-F]{6}>)?\p{L}{1,4}[ \u00A0](<color=#[0-9A-F]{6}>)?\d+")]
    private static partial Regex Range();

    // A blank, or either tag of a colour that is both opened and closed.
    [GeneratedRegex(@"\{\d\}|<color=#[0-9A-F]{6}>(?=[^<]+</color>)|(?<=<color=#[0-9A-F]{6}>[^<]+)</color>")]
    private static partial Regex Mark();
}
