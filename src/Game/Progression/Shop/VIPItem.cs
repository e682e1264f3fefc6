/*
 * Lays out a VIP tier's card with two emblems in the same place, one plain and one lit. The texts
 * come from the tier's data and are set once; what changes is driven by the VipCountdown added at
 * the end. It writes the time left and calls ShowRunning, which swaps the emblems and the button's
 * caption.
 */
namespace Cindermarch.Game.Progression.Shop;

/// <summary>The card of a VIP tier: its bonuses, its gifts and, while it runs, a lit emblem and the time left.</summary>
public sealed class VIPItem : Image
{
    const float LineWidth = 420, EmblemSize = 200;

    /// <summary>
    /// Indexed by the tier, from 0 to 2; a further tier needs a tone here or its card fails to
    /// build.
    /// </summary>
    static readonly Tone[] Tones = [Tone.Video, Tone.Violet, Tone.Danger];

    readonly Node resting, shining;
    readonly Amount txtTime = Kit.Timer(220, 48).Named("TimeLeft");
    readonly FaceButton buy;

    public VIPItem(VipShop_Data tier, Action onBuy) : base(Kit.Art("card", Tones[tier.tier]))
    {
        resting = Kit.ProductIcon(tier.idProduct, EmblemSize);
        shining = Kit.Overlay(
            Kit.Cropped(6, Kit.Rays(520)),
            Kit.ProductIcon(tier.idProduct, EmblemSize).Bobbing().Pulsing(0.04f),
            Kit.Sparkles(340, 180));
        // Has no caption yet, because ShowRunning picks it once the countdown has checked the
        // tier.
        buy = Kit.Button("Buy", null, onBuy, Tone.Confirm, width: 320, height: 96);

        // Tiers count from 0 and the estate pictures from 1, so tier 0 shows estate-1.
        this.Named($"Tier{tier.tier}").Sized(480, 770).With(
            new Image($"ui/shop/estate-{tier.tier + 1}").At(Anchor.Top, 0, 20).With(resting, shining),
            Kit.Ribbon(Kit.Value(250, 42).Saying(tier.name).Gilded()).At(0, -96),
            txtTime.At(Anchor.Top, 0, -22),
            Kit.Plate(Kit.Piece("well"), 10, Kit.Column(0,
                Heading(Localisation.Format("VIP/ui_lasts", tier.day, tier.dayName)),
                Line(ProductId.Gold, tier.goldBuffName, Palette.Gold),
                Line(ProductId.Exp, tier.expBuffName, Palette.Lime),
                Heading(Localisation.Get("VIP/ui_atonce")),
                Line(ProductId.GoldPile, $"{Strs.strX}{tier.gold} {Localisation.Get("All/ui_gold1")}", Color.White),
                Line(ProductId.Ticket, $"{Strs.strX}{tier.sweep} {Localisation.Get("All/ui_ticket")}", Color.White)))
                .At(0, 108),
            buy.At(Anchor.Bottom, 0, -18));
        // The countdown calls ShowRunning as soon as it is enabled, so the emblems, timer and
        // button must exist by then.
        Add(new VipCountdown(tier.tier, txtTime.Label, ShowRunning));
    }

    static Node Heading(string text) => Kit.Box(LineWidth, 36, Kit.Value(LineWidth, 24).Saying(text).Colored(Palette.Mist));

    static Node Line(int idProduct, string text, Color color) => Kit.Box(LineWidth, 54,
        Kit.ProductIcon(idProduct, 58).At(Anchor.Left, 14),
        Kit.Value(LineWidth - 96, 31).Saying(text).Colored(color).Aligned(Anchor.Left).At(Anchor.Left, 86));

    void ShowRunning(bool running)
    {
        // The lit emblem and the timer go together, and the plain emblem is their opposite, so one
        // emblem shows at a time.
        shining.Active = txtTime.Active = running;
        resting.Active = !running;
        buy.Caption.Term = running ? "VIP/btn_extend" : "Shop/btn_get";
    }
}
