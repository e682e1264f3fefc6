namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>The offer wall's one offer: gems for watching a rewarded card.</summary>
public sealed class OfferCard(int gems, Action accepted) : HouseCard(Poster.Offer)
{
    protected override Node BuildFooter() => Kit.Row(48,
        new Amount("ui/products/gem", 220, 80) { Text = $"+{gems}" },
        Kit.VideoButton("Watch", "All/btn_watch", Accept, width: 380));

    void Accept()
    {
        Close();
        accepted();
    }
}
