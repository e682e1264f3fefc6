using System.Globalization;

namespace Cindermarch.Engine.Content;

/// <summary>Texts by term in the current language, falling back to English.</summary>
public static class Localisation
{
    public const string English = "en";

    static readonly HashSet<string> missing = [];
    static IReadOnlyDictionary<string, string>? translated;

    public static string Language
    {
        get;
        set
        {
            field = value;
            translated = Assets.Current.Exists($"text/{value}.txt") ? Assets.Current.Terms(value) : null;
        }
    } = English;

    /// <summary>The terms asked for since the launch that not even English has; each was shown as itself.</summary>
    public static IReadOnlyCollection<string> MissingTerms => missing;

    public static string Get(string term)
    {
        if (translated?.GetValueOrDefault(term) is { } text)
            return text;
        if (Assets.Current.Terms(English).GetValueOrDefault(term) is { } english)
            return english;
        missing.Add(term);
        return term;
    }

    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    internal static void Reset()
    {
        Language = English;
        missing.Clear();
    }
}
