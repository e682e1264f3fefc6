namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>A house card that can be closed at once.</summary>
public sealed class InterstitialCard(Poster poster) : HouseCard(poster)
{
    protected override Node BuildFooter() =>
        Kit.Button("Continue", "HouseAd/btn_continue", Close, width: 380).AsMainBesideJump();
}
