/*
 * Offers each language as a card with its flag and name. Build fills objLight with one light per
 * language, and Highlight walks that dictionary, so it has an effect only after the build. A press
 * moves the light first and then hands the language to the manager.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>The languages on offer. Choosing another reloads the main menu in it.</summary>
public sealed class PopupLanguage : BasePopup<PopupLanguage>
{
    readonly Dictionary<LanguageState, Node> objLight = [];

    public static void Show() => Open(popup => popup.Highlight(Manager.language.curLanguage));

    /// <summary>
    /// The enum member's name in lower case is the file name: Brazil gives ui/flags/brazil. A new
    /// language needs a picture to match, and its own case in NameOf, or it is listed as English.
    /// </summary>
    public static Picture FlagOf(LanguageState language) => $"ui/flags/{language.ToString().ToLowerInvariant()}";

    /// <summary>Never translated: a player has to find their own language from within any other.</summary>
    public static string NameOf(LanguageState language) => language switch
    {
        LanguageState.Vietnamese => "Tiếng Việt",
        LanguageState.Brazil => "Português (Brasil)",
        LanguageState.Portuguese => "Português (Portugal)",
        LanguageState.Mexico => "Español (México)",
        LanguageState.Spanish => "Español (España)",
        LanguageState.German => "Deutsch",
        _ => "English",
    };

    public void ButtonLanguage(LanguageState language)
    {
        Highlight(language);
        Manager.ChangeLanguage(language);
    }

    /// <summary>
    /// Cards stand two to a row in the order of the enum's values, and an odd number leaves one
    /// alone in the last row.
    /// </summary>
    protected override Node Build() => Kit.Dialog(
        "Setting/ui_language",
        Kit.Well(Kit.Column(Enum.GetValues<LanguageState>().Select(Choice).Chunk(2).Select(pair => Kit.Row(24, pair)))),
        Dissmiss);

    Node Choice(LanguageState language) =>
        Kit.Tappable(language.ToString(), () => ButtonLanguage(language), Kit.Card(Tone.Nav, 560, 124).With(
            objLight[language] = Kit.Overlay(Kit.Piece("card", Tone.Confirm).Stretched(), Kit.Outline()),
            new Image(FlagOf(language)).At(Anchor.Left, 20, -3),
            Kit.Value(370, 38).Saying(NameOf(language)).Aligned(Anchor.Left).At(Anchor.Left, 166, -4)));

    void Highlight(LanguageState chosen)
    {
        foreach (var (language, light) in objLight)
            light.Active = language == chosen;
    }
}
