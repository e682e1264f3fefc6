namespace Cindermarch.Game.Progression.Shop;

/// <summary>The main menu's badges: the emblem and the time left of each VIP tier that is running.</summary>
public sealed class VIPItemInMain : Flow
{
    public VIPItemInMain() : base(Axis.Vertical, gap: 8)
    {
        foreach (var tier in Data.vipShop_Data)
        {
            var txtTime = Kit.Value(116, 24).Colored(Palette.Sky);
            var objVip = Kit.Box(140, 140,
                Kit.Glow(200).At(0, -14),
                Kit.ProductIcon(tier.idProduct, 116).At(0, -14),
                Kit.Caption(txtTime).At(Anchor.Bottom));
            this.With(objVip.Named($"VipBadge{tier.tier}"))
                .With(new VipCountdown(tier.tier, txtTime, running => objVip.Active = running));
        }
    }
}
