namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>One line of a battle's account: it pops in and counts its gold and experience up.</summary>
public sealed class RunRewardValue : Node
{
    public const float Width = 860, Height = 80;
    const float durationScale = 0.2f, durationRunValue = 0.4f, CountingScale = 1.2f, InactiveOpacity = 0.6f;

    // Room for the line to swell into while it counts.
    const float Margin = 54;

    readonly Amount txtGold = Kit.Amount(ProductId.Gold, width: 200), txtExp = Kit.Amount(ProductId.Exp, width: 190);
    readonly Image mark = new Image().Sized(42).At(Anchor.Right, -24, -2);

    /// <param name="tag">Names the line.</param>
    /// <param name="note">Stands between the tag and the figures.</param>
    public RunRewardValue(Image tag, string note = "")
    {
        txtGold.Text = txtExp.Text = Strs.strPlus + 0;
        this.Sized(Width, Height).With(
            tag.At(Anchor.Left, Margin).With(mark),
            Kit.Value(100, 30).Saying(note).Inked().At(Anchor.Left, Margin + 238),
            Kit.Row(12, txtGold, txtExp).At(Anchor.Right, -Margin));
    }

    public enum RunRewardState { none, vip1, vip2, vip3 }

    /// <param name="callBack">Is told whether the line counts: that of a VIP tier does only while the tier runs.</param>
    public void Init(RunRewardState state, int goldValue, int expValue, Action<bool> callBack)
    {
        bool counts = state == RunRewardState.none || DataManager.instance.CheckBuffGold(state - RunRewardState.vip1);
        if (state != RunRewardState.none)
            mark.Picture = Kit.IconArt(counts ? "check" : "lock");
        Active = true;
        this.Faded(counts ? 1 : InactiveOpacity).Scaled(0).TweenScale(CountingScale, durationScale).Then(() =>
        {
            txtGold.CountUp(counts ? goldValue : 0, durationRunValue);
            txtExp.CountUp(counts ? expValue : 0, durationRunValue).Then(() =>
            {
                callBack(counts);
                this.TweenScale(1, durationScale);
            });
        });
    }
}
