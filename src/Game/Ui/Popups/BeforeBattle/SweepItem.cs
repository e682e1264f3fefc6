/*
 * Shows one numbered run and pays it out. Init looks up the sums for the current level, and Pay
 * ties each reward to the end of its own count.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>One run of a sweep. It counts its gold and experience up, and grants each as its count ends.</summary>
public sealed class SweepItem : Node
{
    public const float Width = 740, Height = 88;
    const float duration = 0.3f;

    readonly Label txtTimes = Kit.Value(70, 36);
    readonly Amount txtGold = Kit.Amount(ProductId.Gold, width: 240), txtExp = Kit.Amount(ProductId.Exp, width: 240);

    public SweepItem() => this.Sized(Width, Height).With(
        Kit.Piece("stripe").Stretched(),
        Kit.Row(26, Kit.Tag(Tone.Violet, "swords", txtTimes), txtGold, txtExp));

    public void Init(int a_id)
    {
        Active = true;
        txtTimes.Text = (a_id + 1).ToString();
        int level = DataManager.instance.curLevelGame;
        Pay(txtGold, ProductId.Gold, Calculator.ReturnSumGoldDrop(level));
        Pay(txtExp, ProductId.Exp, Calculator.ReturnSumExpDrop(level));
    }

    /// <summary>
    /// The number is captured once, so the amount granted is the amount counted up to, even if the
    /// current level changes meanwhile.
    /// </summary>
    static void Pay(Amount well, int idProduct, int number) =>
        well.CountUp(number, duration).Then(() => DataManager.instance.SetReward(idProduct, number));
}
