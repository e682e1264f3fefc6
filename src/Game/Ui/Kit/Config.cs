namespace Cindermarch.Game.Ui;

/// <summary>The names of the screens.</summary>
public static class Config
{
    public const string UI_MAINMENU = "UIMainMenu";
    public const string UI_SHOPHERO = "UIShopHero";
    public const string UI_SELECTLV = "UILelectLevel";
    public const string UI_INVENTORY = "UIInventory";
    public const string UI_RANKING = "UIRanking";

    /// <summary>The colour tag of progress figures.</summary>
    public const string greenColor = "lime";
}
