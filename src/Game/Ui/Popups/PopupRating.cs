/*
 * Show opens the popup, pops the stars in one after another and logs the showing. Both buttons go
 * through Answer, which runs the store action if there is one, dismisses the popup and logs the
 * choice.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Asks for a rating on the store.</summary>
public sealed class PopupRating : BasePopup<PopupRating>
{
    const float StarInterval = 0.08f;

    /// <summary>
    /// place runs from -2 to 2, so the sizes are 112, 126, 140, 126, 112 and the heights -106,
    /// -139, -150, -139, -106, tilted from -20 to 20.
    /// </summary>
    readonly Image[] stars = [.. Enumerable.Range(-2, 5).Select(place =>
        Kit.Icon("star-large", 140 - 14 * Math.Abs(place)).At(136 * place, -150 + 11 * place * place).Rotated(10 * place))];

    public static void Show()
    {
        foreach (var (index, star) in Open().stars.Index())
            star.PopIn((index + 1) * StarInterval);
        AnalyticsManager.instance.LogEvent(LogEventState.showRating);
    }

    public void ButtonRate() => Answer(LogEventState.rateClick, Manager.RateApp);

    public void ButtonLater() => Answer(LogEventState.rateCancel);

    protected override Node Build() => Kit.Dialog("PopupRating/ui_title", Kit.Column(24,
        Kit.Piece("well").Sized(860, 460).With(Kit.Cropped(8,
            [Kit.Rays(1100), .. stars, Admirer(1, -230), Admirer(2, 240), Admirer(0, 0), Kit.Sparkles(720, 360)])),
        Kit.Text("PopupRating/ui_des", 820, 34, lines: 2).Colored(Palette.Parchment),
        Kit.Row(40,
            Kit.Button("Later", "PopupRating/btn_later", ButtonLater, Tone.Nav),
            Kit.Button("Rate", "PopupRating/btn_rate", ButtonRate, icon: "like", width: 380))));

    /// <summary>
    /// idHero indexes lstHero, which therefore needs at least three heroes. It also varies the
    /// bobbing (2, 2.3, 2.6), so the three don't move in step.
    /// </summary>
    static Image Admirer(int idHero, float x) =>
        new Image(Manager.heroInfo.lstHero[idHero].pathUI).Sized(290).At(x, 92).Bobbing(4, 2 + 0.3f * idHero);

    // The store must open only once, however often the buttons are reached.
    static void Answer(LogEventState logged, Action? action = null)
    {
        if (instance is null)
            return;
        action?.Invoke();
        Dissmiss();
        AnalyticsManager.instance.LogEvent(logged);
    }
}
