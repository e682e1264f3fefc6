namespace Cindermarch.Game.Ui.Screens.HeroShop;

/// <summary>How the hero screen opens.</summary>
public enum HeroShopState
{
    none,

    /// <summary>Grants the hero who has just been tried.</summary>
    buycurhero,

    /// <summary>Asks for the player's name.</summary>
    initUserName,
}
