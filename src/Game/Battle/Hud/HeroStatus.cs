/*
 * Lays out the hero's panel once, in its constructor, and leaves three gauges and the health text
 * to be changed from outside. The name and portrait are fixed from the hero's row, while the level
 * label is left to its BalanceText.
 */
namespace Cindermarch.Game.Battle.Hud;

/// <summary>The hero's portrait, name, level, health and experience.</summary>
public sealed class HeroStatus : Node
{
    readonly Label txtHP = new Label(fontSize: 23).Sized(280, 30);

    public HeroStatus(Hero hero) : base("Health")
    {
        var txtHeroName = Kit.Value(320, 32).Named("HeroName").Saying(hero.ShownName);
        var imgAvatar = new Image(hero.pathUI).Sized(122);
        var txtLevel = new Label(fontSize: 25).Named("Level").Sized(36, 30)
            .With(new BalanceText(BalanceType.levelHero, prefixed: false));

        this.Sized(490, 150).With(
            new Sprite("battle/hud/exp-frame").At(36, 21).With(imgExp),
            new Sprite("battle/hud/hp-frame").At(55, -11).With(imgHP2, imgHP, txtHP.Named("HP")),
            txtHeroName.Colored(Palette.Parchment).Aligned(Anchor.Left).At(65, -54),
            new Sprite("battle/hud/portrait-back").At(-173, -2).With(
                new Sprite("battle/hud/portrait-ring"),
                imgAvatar.At(0, -5),
                new Sprite("battle/hud/level-shield").At(48, 54).With(txtLevel.Colored(Palette.Parchment).At(0, -1))));
    }

    public Gauge imgHP { get; } = new("battle/hud/hp-fill", 360);
    /// <summary>
    /// As wide as imgHP and added before it, so it shows only where its fill reaches further.
    /// </summary>
    public Gauge imgHP2 { get; } = new("battle/hud/hp-trail", 360);
    public Gauge imgExp { get; } = new("battle/hud/exp-fill", 322);

    /// <summary>
    /// Health below zero reads as zero, so -30 of 200 shows "0 / 200"; the gauges are not touched
    /// and need their own call.
    /// </summary>
    public void ShowHP(int hp, int maxHP) => txtHP.Text = Spelt.Of($"{Math.Max(0, hp)} / {maxHP}");
}
