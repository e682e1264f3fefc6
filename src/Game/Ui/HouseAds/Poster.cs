/*
 * Holds the picture, hero and text terms of a house card; Build turns them into fresh nodes, with
 * the animated hero over the picture and the tip on parchment below.
 */
namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>What a house placement shows: a hero in a place, and a word of advice.</summary>
public sealed record Poster(string Picture, string Hero, string TitleTerm, string TipTerm)
{
    const float HeroScale = 1.35f;

    /// <summary>
    /// HouseNetworks deals these in list order and wraps by Count, so an entry added here joins the
    /// rotation.
    /// </summary>
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("ui/posters/forge", "heroes/swordman", "HouseAd/ui_forge", "HouseAd/ui_forge_tip"),
        new("ui/posters/laboratory", "heroes/alchemist", "HouseAd/ui_laboratory", "HouseAd/ui_laboratory_tip"),
        new("ui/posters/mine", "heroes/vorudazo", "HouseAd/ui_mine", "HouseAd/ui_mine_tip"),
    ];

    /// <summary>
    /// Kept out of All, so the rotation does not deal it.
    /// </summary>
    public static Poster Offer { get; } =
        new("ui/posters/mine", "heroes/vorudazo", "HouseAd/ui_offer", "HouseAd/ui_offer_tip");

    public Node Build()
    {
        var hero = new Skeleton(Hero) { Unscaled = true }.Play("idle", loop: true);
        hero.SetSkins("v2", "armor_2", "shoes_2", "gloves_2");
        return Kit.Column(
            new Image(Picture).With(hero.At(-290, 206).Scaled(HeroScale), Kit.Sparkles(520, 260).At(200, -40)),
            Kit.Parchment(Kit.Text(TipTerm, 1072, 36, lines: 2).Inked()));
    }
}
