/*
 * Show poses the fallen hero and passes the results to Present. EndStep then brings the buttons in
 * through Settle, and either the tutorial or the popup's own hands point at an upgrade.
 */
namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>Ends a lost level, and points at whatever would make the hero stronger for the next try.</summary>
public sealed class PopupLose : StoryResultPopup<PopupLose>
{
    readonly HeroStage stage = new(PrizeShelf.Width, SceneHeight, Kit.Piece("glow-ember").Sized(560).At(0, 110).Faded(0.5f));
    /// <summary>
    /// Build attaches these by index, the first to the upgrade button and the second to the skill
    /// button. Their conditions exclude each other, so at most one hand shows.
    /// </summary>
    readonly HandControl[] handControls = [new(HandControl.HandState.upgradeHero), new(HandControl.HandState.upgradeSkill)];

    public static void Show(int gold, int exp, IReadOnlyList<ItemPicked_Struct> items) => Open(popup =>
    {
        popup.stage.ShowHeroOfBattle().Play("dead_1");
        popup.Present(gold, exp, items);
    });

    public void ButtonReplay() => Leave(ScreenState.nextLevelOrReplayGame);

    protected override Node Build()
    {
        objButtonUpgrade.With(handControls[0]);
        objButtonSkill.With(handControls[1]);
        stage.With(Kit.Text("PopupLose/ui_des", PrizeShelf.Width - 60, 30, lines: 3)
            .Colored(Palette.Mist).At(Anchor.Top, 0, 14));
        var replay = Onward("Replay", "Result/btn_replay", "replay", ButtonReplay);
        return Kit.Overlay(
            Kit.Piece("glow-ember").Sized(2600).Faded(0.5f).At(0, 500),
            Kit.Embers().At(0, 400),
            Layout("PopupLose/ui_title", "ui/results/ribbon-slate", new Image("ui/results/crest-defeat"), stage, replay));
    }

    protected override void EndStep()
    {
        // Settle takes durationScale to scale the buttons up, and the hints wait just as long, so
        // a hand appears only on a button of full size.
        Settle();

        // The tutorial brings a hand of its own.
        if (TutManager.instance.CheckIsTut(TutState.tut_6_gamePlay))
            TutManager.instance.UpdateTut(objButtonUpgrade, true);
        else
            After(durationScale, ShowHints);
    }

    /// <summary>
    /// The need for upgrades is checked here, after Settle has granted its bonuses.
    /// </summary>
    void ShowHints()
    {
        foreach (var hand in handControls)
            hand.Init();
    }
}
