using static Cindermarch.Game.Ui.Popups.Results.RunRewardValue;

namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>The account of a battle, line by line: what it earned, each VIP tier's bonus on that, and the total.</summary>
public sealed class RewardLedger : Image
{
    const float Margin = 24, LineGap = 8;

    readonly RunRewardValue[] runRewardValue =
    [
        new(LineTag(Tone.Slate, "swords", Localisation.Get("Result/ui_base"))),
        .. Data.vipShop_Data.Select(vip => new RunRewardValue(
            LineTag(Tone.Violet, $"ui/products/vip-{vip.tier + 1}", Localisation.Format("Result/ui_vip", vip.tier + 1)),
            $"+{vip.goldBuff}%")),
        new(LineTag(Tone.Primary, "ui/products/chest", Localisation.Get("Result/ui_total"))),
    ];

    public RewardLedger() : base("ui/kit/parchment")
    {
        int lines = runRewardValue.Length;
        this.Named("Ledger").Sized(Width + 2 * Margin, lines * (Height + LineGap) + 2 * Margin).With(
            Kit.Column(LineGap, runRewardValue.Select(line =>
                Kit.Piece(line == runRewardValue[^1] ? "well" : "stripe").Sized(Width, Height).With(line))).At(0, 2));

        // The guide that follows a battle speaks of the gold in it.
        Add(new Landmark());
    }

    /// <summary>The sum over the tiers that are running, once the count has passed them.</summary>
    public int goldBonus { get; private set; }

    /// <inheritdoc cref="goldBonus"/>
    public int expBonus { get; private set; }

    public void Run(int gold, int exp, Action counted)
    {
        foreach (var line in runRewardValue)
            line.Active = false;
        goldBonus = expBonus = 0;
        runRewardValue[0].Init(RunRewardState.none, gold, exp, _ => RunTier(0));

        void RunTier(int tier)
        {
            if (Data.vipShop_Data.ElementAtOrDefault(tier) is not { } vip)
            {
                runRewardValue[^1].Init(RunRewardState.none, gold + goldBonus, exp + expBonus, _ => counted());
                return;
            }

            int moreGold = (int)(vip.goldBuff / 100f * gold);
            int moreExp = (int)(vip.expBuff / 100f * exp);
            runRewardValue[tier + 1].Init(RunRewardState.vip1 + tier, moreGold, moreExp, counts =>
            {
                if (counts)
                {
                    goldBonus = goldBonus + moreGold;
                    expBonus = expBonus + moreExp;
                }
                RunTier(tier + 1);
            });
        }
    }

    static Image LineTag(Tone tone, string icon, string text) => Kit.Tag(tone, icon, Kit.Value(136, 32).Saying(text));
}
