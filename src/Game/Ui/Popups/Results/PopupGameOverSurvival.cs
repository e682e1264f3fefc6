/*
 * Show writes the kill counts and time, then hands the gold and experience to ShowUI, which counts
 * them while the buttons are out of reach. When the count ends, EndStep runs: Settle grants the
 * bonuses and brings the buttons back, then the gold and the item rewards are credited. The
 * experience passed in is only displayed.
 */
namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>Ends a survival run. Its gold is credited only here; its experience came kill by kill.</summary>
public sealed class PopupGameOverSurvival : ResultPopup<PopupGameOverSurvival>
{
    const float PrizeInterval = 0.12f;

    readonly PrizeShelf itemRewards = new("PopupGameOverSurvival/ui_rewards", slots: 3);
    readonly Label txtHi_Score = Kit.Value(360, 40).Colored(Palette.Gold);
    readonly Label txtScore = Kit.Value(360, 40), txtTime = Kit.Value(360, 40);

    /// <param name="time">In seconds.</param>
    public static void Show(int gold, int exp, IReadOnlyList<Reward> rewards, int kill, int time) => Open(popup =>
    {
        popup.txtHi_Score.Text = Strs.hiKill + Manager.survivalInfo.hiKill;
        popup.txtScore.Text = Strs.kill + kill;
        popup.txtTime.Text = Strs.time + secondsToString(time);
        popup.ShowUI(gold, exp, () => popup.EndStep(gold, rewards));
    });

    /// <summary>
    /// Gives minutes and seconds with two digits each, so 125 becomes 02:05.
    /// </summary>
    public static string secondsToString(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    public void ButtonReplay() => Leave(ScreenState.survival);

    protected override Node Build() => Kit.Overlay(
        Kit.Piece("glow-ember").Sized(2200).Faded(0.7f).At(0, -330).Pulsing(period: 2.4f),
        Kit.Embers().At(0, 400),
        Layout("PopupGameOverSurvival/ui_title", "ui/results/ribbon-violet", new Image("ui/results/crest-survival"),
            Kit.Piece("panel").Sized(PrizeShelf.Width, SceneHeight).With(Kit.Column(4,
                Kit.Fact("trophy", txtHi_Score, 84), Kit.Fact("skull", txtScore, 84), Kit.Fact("clock", txtTime, 84))),
            itemRewards,
            shortcuts: [],
            Onward("Replay", "Result/btn_replay", "replay", ButtonReplay)));

    void EndStep(int gold, IReadOnlyList<Reward> rewards)
    {
        Settle();
        Manager.SetReward(ProductId.Gold, gold);
        // Zip stops at the shorter side, so a reward is granted only if it has one of the three
        // slots, and unused slots stay hidden. The slots pop in at 0, 0.12 and 0.24 seconds.
        foreach (var (index, (slot, reward)) in itemRewards.Slots.Zip(rewards).Index())
        {
            slot.Active = true;
            slot.Init(reward.idProduct, reward.number).PopIn(index * PrizeInterval);
            Manager.SetReward(reward.idProduct, reward.number);
        }
    }
}
