namespace Cindermarch.Game.GameData;

/// <summary>The scene that the loading scene leads to.</summary>
public enum SceneState { mainmenu, gameplay, survival }

/// <summary>The screen or popup that the main menu reopens on arrival.</summary>
public enum ScreenState
{
    none,
    upgrade,
    skill,
    iapshop,
    heroShopNotBuyHero,
    heroShopBuyHero,
    nextLevelOrReplayGame,
    inventory,
    survival,
}

/// <summary>The tabs of the shop.</summary>
public enum ShopIAPState { gold, item, gem }

/// <summary>The packs that can be had only once.</summary>
public enum PackBuyOneTimesState { removeAds, starterPack }

/// <summary>The red badges of the menus.</summary>
public enum RedPointType
{
    quest,
    material,
    dailyGift,
    spin,
    misstion,
    achievement,
    upgradeHero,
    upgradeSkill,
    upgradeEquipment,
    rating,
}

/// <summary>The local notifications; each value is also the notification's id.</summary>
public enum PushNotificationState { freeSpin, collectMaterial, comback }
