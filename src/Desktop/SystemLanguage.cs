using System.Globalization;

namespace Cindermarch.Desktop;

/// <summary>Tells the game the system's language in the codes that it knows.</summary>
public static class SystemLanguage
{
    /// <summary>A system always names a region, as in "de-AT"; the game heeds it for two languages only.</summary>
    public static string CodeOf(CultureInfo culture) => culture switch
    {
        { Name: StrLanguageName.portuguese or StrLanguageName.mexico } => culture.Name,
        { TwoLetterISOLanguageName: "pt" } => StrLanguageName.brazil,
        _ => culture.TwoLetterISOLanguageName,
    };
}
