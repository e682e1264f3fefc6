namespace Cindermarch.Game.GameData;

/// <summary>What the player is offered when a price is out of reach.</summary>
public static class ShortageOffers
{
    /// <summary>Asks whether to go to the shop tab that sells what is missing.</summary>
    public static void Shop(ShopIAPState tab)
    {
        string missing = tab switch
        {
            ShopIAPState.gold => "All/ui_gold",
            ShopIAPState.gem => "All/ui_gem",
            _ => "Main/main_ui_material",
        };
        string content = Highlighting("PopupYesNo/ui_content_gotoshop", Localisation.Get(missing));
        GameUi.Current.Ask(content, yes: () => GameUi.Current.OpenShop(tab));
    }

    /// <summary>Offers one of the day's videos that pay the gold an upgrade lacks.</summary>
    public static void Video(int leftToday, int allowance, Action reward)
    {
        string content = Highlighting(
            "PopupYesNo/ui_content_freeupgrade",
            Localisation.Get("All/ui_gold"), Localisation.Get("All/ui_watchthevideo"), leftToday, allowance);
        GameUi.Current.OfferVideo(content, watch: () => AdsManager.instance.ShowVideoInGame(reward));
    }

    static string Highlighting(string term, params object[] values) =>
        Localisation.Format(term, [.. values.Select(value => Strs.color_Yellow + value + Strs.color_EndColor)]);
}
