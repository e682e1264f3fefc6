namespace Struct_Json;

/// <summary>Which packs of each shop tab have used up their first-time doubling (1) and which have not (0).</summary>
public sealed class X2PackAfterBuy
{
    public const int PacksPerTab = 6;

    public int[] gold = new int[PacksPerTab];
    public int[] item = new int[PacksPerTab];
    public int[] gem = new int[PacksPerTab];

    public int[] this[ShopIAPState tab] => tab switch { ShopIAPState.gold => gold, ShopIAPState.item => item, _ => gem };
}

/// <summary>Which one-time packs have been granted.</summary>
public sealed class PacksBuyOneTimes
{
    public bool removeAds;
    public bool starter;
}

/// <summary>Whether the player has gone to rate the game.</summary>
public sealed class RateApp
{
    public bool isRate;
}

/// <summary>One grant. For a hero the number is the hero's id, for a VIP tier the tier's index.</summary>
public sealed record Reward(int idProduct, int number);
