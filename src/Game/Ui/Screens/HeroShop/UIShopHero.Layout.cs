/*
 * Builds the hero hall's tree and redraws it from the selected hero and the saved game. Build
 * fills the node fields that the refresh methods use, so it has to run before any of them.
 * UpdateUI redraws everything for a new selection and ends in ShowSkillDesAndNameAndOutline and
 * RefreshStateButton, which also serve alone: the first for a tap on a skill, the second after a
 * hero is granted or equipped. Skill slots, outlines and text terms share one index, the position
 * in spriteSkills.
 */
namespace Cindermarch.Game.Ui.Screens.HeroShop;

// What the hall is made of, and how it shows the chosen hero.
public sealed partial class UIShopHero
{
    const float duration = 0.15f, SelectedScale = 1.15f;
    const float FullAttack = 500, FullDefence = 200, FullHp = 5000;
    const float DaisX = -290, PanelWidth = 720;

    static readonly Tone[] HeroTones = [Tone.Sky, Tone.Video, Tone.Violet];

    /// <summary>The skill icons in the order of their terms; "*" stands for the hero.</summary>
    static readonly (string Icon, Tone Tone)[] spriteSkills =
    [
        ("*-attack", Tone.Primary), ("dash", Tone.Sky), ("jump", Tone.Confirm),
        ("*-1", Tone.Danger), ("*-2", Tone.Video), ("*-3", Tone.Violet), ("*-4", Tone.Gold),
    ];

    readonly HeroIntroAnim heroIntroAnim = new();
    readonly Slot[] imgSkill = [.. spriteSkills.Select(skill => new Slot(skill.Tone, size: 94))];
    readonly Node[] objOutline = [.. spriteSkills.Select(_ => Kit.Outline())];
    readonly Label txtHeroName = Kit.Value(250, 40).Gilded();
    readonly Label txtDesHero = Kit.Paragraph(PanelWidth - 48, lines: 3, size: 32);
    readonly Label txtSkillName = Kit.Value(PanelWidth - 48, 38).Colored(Palette.Gold);
    readonly Label txtDesSkill = Kit.Value(PanelWidth - 48, 30, lines: 3);
    readonly Label txtConditionAcceptUnlock = Kit.Value(440, 30, lines: 2);
    readonly ProgressBar imgAtkBar = StatBar(Tone.Primary), imgDefBar = StatBar(Tone.Sky), imgHpBar = StatBar(Tone.Confirm);
    /// <summary>
    /// Zip stops at the shorter list, so a fourth hero also needs a fourth tone. HeroButton looks
    /// slots up by hero.id, so ids have to equal list positions, counted from 0. The hero list has
    /// to be loaded before this screen is constructed.
    /// </summary>
    readonly Slot[] transButtonHeros =
        [.. Manager.heroInfo.lstHero.Zip(HeroTones, (hero, tone) => new Slot(tone, hero.pathUI, 180))];
    Node hadUserName = null!, objButtonBuy = null!, objButtonTrial = null!, objButtonEquip = null!;
    Node objButtonActive = null!, objLevelAcceptUnlock = null!, objCommingSoon = null!;

    public void UpdateUI()
    {
        var hero = Selected;
        foreach (var (id, button) in transButtonHeros.Index())
        {
            button.TweenScale(id == hero.id ? SelectedScale : 1, duration);
            button.Tint = id == hero.id ? Color.White : Palette.Mist;
        }
        // The star gives way to the hero's name in lower case: for a hero named "Abc", "*-attack"
        // becomes "heroes/skills/abc-attack". Entries without a star, such as "dash", use the same
        // picture for all heroes.
        foreach (var (slot, skill) in imgSkill.Zip(spriteSkills))
            slot.Icon.Picture = "heroes/skills/" + skill.Icon.Replace("*", hero.name.ToLowerInvariant());

        txtHeroName.Text = hero.ShownName;
        txtDesHero.Term = hero.id switch { 0 => TermPath.desHero_1, 1 => TermPath.desHero_2, _ => TermPath.desHero_3 };
        ShowStat(imgAtkBar, hero.attack, FullAttack);
        ShowStat(imgDefBar, hero.defence, FullDefence);
        ShowStat(imgHpBar, hero.hp, FullHp);
        // The texts still belong to the hero shown before, so the details start again at the first
        // skill.
        ShowSkillDesAndNameAndOutline(0);
        RefreshStateButton();
    }

    /// <summary>
    /// Shows one state at a time: not released, locked by level, open to trial and recruiting,
    /// owned, or equipped. An unreleased hero shows only its notice, whatever the save says about
    /// owning it.
    /// </summary>
    public void RefreshStateButton()
    {
        var saved = Manager.game_Json.lstHeroInfo[idHeroSelected];
        // The equipped hero is the one in game_Json; Manager.idHeroNow won't do here, since Select
        // changes it with each hero that is looked at.
        bool released = !Selected.isCommingSoon, equipped = idHeroSelected == Manager.game_Json.idHeroNow;
        objCommingSoon.Active = !released;
        objButtonBuy.Active = objButtonTrial.Active = released && !saved.IsOwned && saved.acceptUnlockHero;
        objLevelAcceptUnlock.Active = released && !saved.IsOwned && !saved.acceptUnlockHero;
        objButtonEquip.Active = released && saved.IsOwned && !equipped;
        objButtonActive.Active = released && saved.IsOwned && equipped;
        txtConditionAcceptUnlock.Text = Localisation.Format(TermPath.desLvAcceptUnlock, Selected.levelAcceptUnlock);
    }

    /// <summary>
    /// Hero and skill numbers are joined without a separator, so hero 1 with skill 3 ends its terms
    /// in "13". That stays unambiguous while skill numbers have a single digit; they now run from 0
    /// to 6.
    /// </summary>
    public void ShowSkillDesAndNameAndOutline(int a_id)
    {
        txtSkillName.Term = $"{TermPath.desSkillName_2}{idHeroSelected}{a_id}";
        txtDesSkill.Term = $"{TermPath.desSkill}{idHeroSelected}{a_id}";
        foreach (var (id, outline) in objOutline.Index())
            outline.Active = id == a_id;
    }

    /// <summary>
    /// The name entry and hadUserName are siblings, and Init shows one or the other. The screen bar
    /// lies inside hadUserName, so its back button is hidden too while a name is being asked for.
    /// </summary>
    protected override Node Build() => Kit.Overlay(
        new Image("backdrops/hall/picture"),
        new Node().With(heroIntroAnim).Scaled(2).At(DaisX, 238),
        Kit.Sparkles(460, 560).At(DaisX, -60),
        Kit.Ribbon(txtHeroName).At(DaisX, 326),
        objNotInitUserName = BuildNameEntry().At(Anchor.Right, -90, -100),
        hadUserName = Kit.Overlay(
            Kit.Column(34, Manager.heroInfo.lstHero.Select(HeroButton)).At(Anchor.Left, 60, 30),
            BuildStates().At(DaisX, 452),
            BuildDetails().At(Anchor.Right, -40, 30),
            Kit.ScreenBar("ShopHero/ui_title", ButtonBack)));

    UIButton HeroButton(Hero hero) => Kit.Tappable(hero.name, () => ButtonSelectHero(hero.id), transButtonHeros[hero.id]);

    Flow BuildStates() => Kit.Row(
        objButtonTrial = Kit.VideoButton("Trial", "ShopHero/btn_trial", ButtonTrial),
        objButtonBuy = Kit.Button("Buy", "ShopHero/btn_recruit", ButtonBuyHero),
        objButtonEquip = Kit.Button("Equip", "ShopHero/btn_equip", ButtonEquipHero, width: 340),
        objButtonActive = Notice("check", Kit.Text("ShopHero/ui_equipped", 220).Colored(Palette.Lime)),
        objLevelAcceptUnlock = Notice("lock", txtConditionAcceptUnlock),
        objCommingSoon = Notice("hourglass", Kit.Text("ShopHero/ui_comingsoon", 280)));

    Flow BuildDetails() => Kit.Panel(
        Kit.Parchment(txtDesHero),
        Kit.Column(12,
            StatRow("attack", "HeroUpgrade/ui_name_atk", imgAtkBar),
            StatRow("defence", "HeroUpgrade/ui_name_def", imgDefBar),
            StatRow("heart", "HeroUpgrade/ui_name_hp", imgHpBar)),
        Kit.Caption("ShopHero/ui_skills"),
        Kit.Row(10, imgSkill.Select((slot, id) =>
            Kit.Tappable($"Skill{id}", () => ShowSkillDesAndNameAndOutline(id), slot.With(objOutline[id])))),
        Kit.Well(Kit.Column(6, txtSkillName, txtDesSkill)));

    static Flow Notice(string icon, Label text) => Kit.Plate(Kit.Piece("toast"), 16, Kit.Row(8, Kit.Icon(icon, 72), text));

    static ProgressBar StatBar(Tone tone)
    {
        var bar = new ProgressBar(460, tone, 50);
        bar.Label.Aligned(Anchor.Right).At(-16, 0);
        return bar;
    }

    static Flow StatRow(string icon, string term, ProgressBar bar) =>
        Kit.Row(Kit.Tag(Tone.Slate, icon, Kit.Text(term, 140, 28)), bar);

    /// <summary>
    /// The full value is a float, which keeps the division from being cut to a whole number: an
    /// attack of 250 against 500 fills the bar to 0.5. The label shows the raw 250.
    /// </summary>
    static void ShowStat(ProgressBar bar, int value, float full)
    {
        bar.Value = value / full;
        bar.Label.Text = $"{value}";
    }
}
