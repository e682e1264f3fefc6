/*
 * Gives the language codes, which must be compared whole, since "pt-BR" and "pt-PT", like "es" and
 * "es-MX", begin with the same two letters.
 */
namespace Cindermarch.Game.GameData.Names;

/// <summary>The codes of the languages on offer.</summary>
public static class StrLanguageName
{
    public const string english = "en";
    public const string vietnamese = "vi";
    public const string brazil = "pt-BR";
    public const string portuguese = "pt-PT";
    public const string mexico = "es-MX";
    public const string spanish = "es";
    public const string german = "de";
}
