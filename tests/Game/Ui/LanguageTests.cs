/*
 * Checks the choice of language, that no English is left after choosing another, and that
 * translated texts fit their boxes. The second check collects the words on the game's views in two
 * languages and compares the sets. The third opens each view once and puts a whole family of texts
 * through the label that shows one of them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Cindermarch.Desktop;
using Cindermarch.Desktop.Art;
using Cindermarch.Tests.Content;

namespace Cindermarch.Tests.Game.Ui;

public sealed class LanguageTests
{
    /// <summary>
    /// Names of main menu buttons, each opening a view that is read and closed before the next.
    /// </summary>
    static readonly string[] MenuViews =
    [
        "DailyReward", "Spin", "Missions", "Material", "StarterPack", "Vip", "Rate", "Upgrade", "Skills", "Shop", "Survival",
    ];

    /// <summary>
    /// Most regions fall back to the plain language, but Mexican Spanish and European Portuguese
    /// keep their own codes, and Portuguese without a region becomes Brazilian.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("vi-VN", "vi")]
    [InlineData("es-AR", "es")]
    [InlineData("es-MX", "es-MX")]
    [InlineData("pt-PT", "pt-PT")]
    [InlineData("pt", "pt-BR")]
    public void The_systems_language_is_recognised_in_any_region(string culture, string code) =>
        Assert.Equal(code, SystemLanguage.CodeOf(new CultureInfo(culture)));

    [Fact]
    public void Choosing_a_language_leaves_no_English_but_names()
    {
        var english = WordsSeenAfterChoosing(LanguageState.English);
        var vietnamese = WordsSeenAfterChoosing(LanguageState.Vietnamese);
        // Words that are rightly the same in both languages; any other shared word counts as
        // untranslated.
        string[] sameInBoth = ["Cindermarch", "Daimyo", "Meika", "Shogun", "Tab", "VIP", "video"];
        Assert.Empty(english.Intersect(vietnamese).Except(sameInBoth));
    }

    // The gallery checks each view as it opens; these boxes show one of many texts.
    [Theory, MemberData(nameof(ContentTests.Languages), MemberType = typeof(ContentTests))]
    public void Texts_that_take_turns_in_a_box_all_fit_it(string language)
    {
        using var game = TestGame.InMainMenu();
        var (list, faults) = (new DrawList(new Typeface()), new List<string>());
        Localisation.Language = language;

        NotifiManager.instance.ShowNotifi(NotifiState.notEnoughGold);
        // The pattern takes every notice except those whose name begins with ui_condition, and the
        // saving texts with them.
        Try("Notifi/(?!ui_condition)|Save/");
        game.Stage.Ui.AddChild(new GuideBox()).Say(Localisation.Get("Tut/tut_1_0"), prompted: true);
        Try("Tut/tut_");
        game.Tap("Heroes").Wait(1);
        Try("Hero/ui_name", "Hero/ui_des_hero", "Hero/ui_skillname", "Hero/ui_des_skill");
        game.Tap("Back").Tap("Fight").Wait(1);
        Try("SelectLevel/place");
        game.Tap("Back").Tap("Skills").Wait(1);
        Try("SkillTree/ui_skillname");
        game.Tap("Close").Tap("Missions").Wait(1);
        Try("DailyMission/(mission|arc)_name");
        PopupYesNo.Show("", Localisation.Get(TermPath.yesno_buyhero), null, null);
        Try("PopupYesNo/ui_(des|content)|PopupForceDirectional/ui_");
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        game.WaitUntil(game.Shows<GameLoading>).Wait(0.1f);
        Try("Tips/");
        // Faults are gathered and reported together, so that one run lists every text that does
        // not fit.
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Needs a label already on show with one of the family's texts, which is why each call
        // follows the opening of its view.
        void Try(params string[] families)
        {
            foreach (string family in families)
            {
                var texts = Assets.Current.Terms(language).Where(term => Regex.IsMatch(term.Key, family))
                    .Select(term => term.Value).ToList();
                // The last match in the tree is taken; if there is none, this throws and the
                // family is not passed over in silence.
                var box = game.Stage.Ui.GetAll<Label>().Last(label => label.ActiveInHierarchy && texts.Contains(label.Text));
                foreach (string text in texts)
                {
                    box.Text = text;
                    game.Step().Stage.Draw(list);
                    // If the game had written its own text back during the step, the check would
                    // judge the wrong one.
                    Assert.Equal(text, box.Text);
                    if (Legibility.FaultOf(box) is { } fault)
                        faults.Add(fault);
                }
            }
        }
    }

    static HashSet<string> WordsSeenAfterChoosing(LanguageState language)
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(31));
        var texts = new List<string>();
        // Choosing German first makes the next choice a real change, even to the language that the
        // game started in.
        game.Tap("Settings").Tap("Language").Tap("German").Wait(1);
        game.Tap("Settings").Tap("Language").Tap(language.ToString()).Wait(1);
        foreach (string view in MenuViews)
            Read(game.Tap(view)).Tap(view == "Rate" ? "Later" : "Close");
        Read(game.Tap("Heroes")).Tap("Back");
        Read(game.Tap("Inventory")).Tap("Back");
        Read(game.Tap("Fight").Tap("Level1").Tap("PopupFighting/Info")).Tap("PopupFighting/Fight");
        Read(game.Tap("Pause"));
        // Markup tags go first, or their names would count as words in both languages.
        string untagged = Regex.Replace(string.Join(' ', texts), "<[^>]*>", "");
        // Only runs of two or more letters count: "<b>Go</b> x2" gives just "Go".
        return [.. Regex.Matches(untagged, @"\p{L}{2,}").Select(word => word.Value)];

        // Returns the game it was given, so that reading fits between the taps that open and close
        // a view.
        TestGame Read(TestGame shown)
        {
            texts.AddRange(shown.Wait(1).Texts());
            return shown;
        }
    }
}
