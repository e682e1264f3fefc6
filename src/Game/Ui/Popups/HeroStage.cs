namespace Cindermarch.Game.Ui.Popups;

/// <summary>A hero on a pedestal in a dark niche. It stays alive over a paused battle.</summary>
public sealed class HeroStage : Image
{
    // The height of a niche in which the hero has its own size.
    const float NaturalHeight = 396;

    /// <param name="light">What shines behind the hero.</param>
    public HeroStage(float width, float height, Node light) : base("ui/kit/well")
    {
        float scale = height / NaturalHeight;
        this.Sized(width, height).With(Kit.Cropped(8,
            light,
            new Node().At(0, 128 * scale).Scaled(scale)
                .With(new Image("ui/results/pedestal").Scaled(0.66f).At(0, 13), Hero)));
        Add(KeptInView.Hero(Hero));
    }

    public Skeleton Hero { get; } = new(DataManager.heroAsset[0]) { Unscaled = true };

    /// <summary>Brings a hero on, idling in the given skins.</summary>
    public Skeleton Show(int idHero, params IReadOnlyList<string> skins)
    {
        Hero.SetRig(DataManager.heroAsset[idHero]);
        Hero.SetSkins(skins);
        return Hero.Play("idle", loop: true);
    }

    public Skeleton ShowHeroOfBattle()
    {
        int idHero = DataManager.instance.idHeroNow;
        return Show(idHero, DataManager.instance.ReturnSkinInfo(idHero));
    }
}
