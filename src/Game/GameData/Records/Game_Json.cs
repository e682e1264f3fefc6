namespace Struct_Json;

/// <summary>The main saved record: balances, heroes and story progress.</summary>
public sealed class Game_Json
{
    public int idHeroNow;
    public int gold;
    public int gem;
    public int ticket;
    public int stamina = Data.staminaBuff_Data.maxStamina;
    public int levelGame = 1;
    public List<HeroInfo_Save> lstHeroInfo = [];
    public Items items = new();
    public List<LevelInfo> lstLevelInfo = [];
    public int sumGold;
}

/// <summary>What the player has achieved in one story level.</summary>
public sealed class LevelInfo
{
    public const int MostStars = 3;

    public int star;
    public bool isPassModeEasy;
    public bool isPassModeNormal;
    public bool isPassModeHard;

    public ref bool IsPass(ModeState mode)
    {
        switch (mode)
        {
            case ModeState.easy: return ref isPassModeEasy;
            case ModeState.normal: return ref isPassModeNormal;
            default: return ref isPassModeHard;
        }
    }
}

/// <summary>The stock that equipment upgrades are paid from.</summary>
public sealed class Items
{
    public Item_Save material = new() { idProduct = ProductId.Material };
    public Item_Save weaponFragment = new() { idProduct = ProductId.WeaponFragment };
    public Item_Save armorFragment = new() { idProduct = ProductId.ArmorFragment };
    public Item_Save shoesFragment = new() { idProduct = ProductId.ShoesFragment };
    public Item_Save glovesFragment = new() { idProduct = ProductId.GlovesFragment };

    public Item_Save Fragment(EquipmentType type) => type.Pick(weaponFragment, armorFragment, shoesFragment, glovesFragment);
}

/// <summary>How many of one product the player holds.</summary>
public sealed class Item_Save
{
    public int idProduct;
    public int number;
}
