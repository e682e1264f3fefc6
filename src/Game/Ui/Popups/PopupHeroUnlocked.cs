namespace Cindermarch.Game.Ui.Popups;

/// <summary>Presents a hero who has just joined. The caller's callback grants the hero and closes it.</summary>
public sealed class PopupHeroUnlocked : BasePopup<PopupHeroUnlocked>
{
    const float Feet = 190;

    readonly Skeleton heroAnim = new(DataManager.heroAsset[0]);
    readonly Label txtName = Kit.Value(620, 40).Colored(Palette.Parchment);
    readonly Particles confetti = Kit.Confetti();
    Action? okCallBack;

    public static void Show(Action a_okCallBack, int a_idHero) => Open(popup =>
    {
        popup.okCallBack = a_okCallBack;
        popup.Present(a_idHero);
    });

    public void ButtonOk() => RunOnce(ref okCallBack);

    protected override Node Build() => Kit.Dialog("PopupHeroUnlocked/ui_title", Kit.Column(
        Kit.Piece("well").Sized(860, 580).With(
            new Node { Clips = true }.Stretched(8).With(Kit.Rays(1100)),
            new Image("ui/results/pedestal").At(0, Feet + 20),
            heroAnim.Scaled(1.6f).At(0, Feet),
            Kit.Sparkles(700, 440)),
        txtName,
        Kit.Button("Ok", "All/btn_ok", ButtonOk, Tone.Confirm),
        Kit.Overlay(confetti.At(0, -160))));

    protected override void OnDissmiss() => okCallBack = null;

    void Present(int idHero)
    {
        heroAnim.SetRig(DataManager.heroAsset[idHero]);
        heroAnim.SetSkins("v1");
        heroAnim.Play("idle", loop: true);
        txtName.Text = Localisation.Format("PopupHeroUnlocked/ui_des", DataManager.instance.heroInfo.lstHero[idHero].name);
        confetti.Play();
    }
}
