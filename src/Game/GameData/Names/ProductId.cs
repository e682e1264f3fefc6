namespace Cindermarch.Game.GameData.Names;

/// <summary>The rows of the product table. Several grant the same thing and differ only in their picture.</summary>
public static class ProductId
{
    public const int Gold = 1;
    public const int Gem = 2;
    public const int GoldPile = 3;
    public const int GoldPot = 4;
    public const int GoldChest = 5;
    public const int Swordman = 6;
    public const int Alchemist = 7;
    public const int Vip1 = 8;
    public const int Vip2 = 9;
    public const int Vip3 = 10;
    public const int Exp = 11;
    public const int Stamina = 12;
    public const int Ticket = 13;
    public const int Material = 14;
    public const int WeaponFragment = 15;
    public const int ArmorFragment = 16;
    public const int ShoesFragment = 17;
    public const int GlovesFragment = 18;
    public const int Gems1 = 19;
    public const int Gems2 = 20;
    public const int Gems3 = 21;
    public const int Gems4 = 22;
    public const int Gems5 = 23;
    public const int Vorudazo = 24;

    public static int Fragment(EquipmentType type) => WeaponFragment + (int)type;

    /// <summary>The level tables number their drops 1 to 4, one for each kind of fragment.</summary>
    public static int OfLevelItem(int idItem) => WeaponFragment + idItem - 1;
}
