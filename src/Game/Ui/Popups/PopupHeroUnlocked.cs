/*
 * Celebrates a new hero with an idle animation, a name line and confetti. Show stores the callback
 * and then lets Present fill the stage, and the OK button runs that callback through RunOnce.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Presents a hero who has just joined. The caller's callback grants the hero and closes it.</summary>
public sealed class PopupHeroUnlocked : BasePopup<PopupHeroUnlocked>
{
    readonly HeroStage heroAnim = new(860, 580, Kit.Rays(1100));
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
        heroAnim.With(Kit.Sparkles(700, 440)),
        txtName,
        Kit.Button("Ok", "All/btn_ok", ButtonOk, Tone.Confirm).AsMain(),
        Kit.Overlay(confetti.At(0, -160))));

    protected override void OnDissmiss() => okCallBack = null;

    void Present(int idHero)
    {
        // The skin is fixed at v1 here rather than looked up. The id serves as a zero-based index
        // for both the rig and lstHero.
        heroAnim.Show(idHero, "v1");
        txtName.Text = Localisation.Format("PopupHeroUnlocked/ui_des", Manager.heroInfo.lstHero[idHero].ShownName);
        confetti.Play();
    }
}
