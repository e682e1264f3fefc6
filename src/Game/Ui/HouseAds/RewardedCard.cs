/*
 * Runs a three-second bar, then swaps it for the claim button. Payment is made when the bar fills;
 * the button only closes the card.
 */
namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>A house card that pays once it has been up for a few seconds.</summary>
public sealed class RewardedCard(Poster poster, Action? pay = null) : HouseCard(poster)
{
    const float Seconds = 3;

    readonly ProgressBar bar = new(640, Tone.Video, height: 60);
    /// <summary>
    /// Set by BuildFooter, which must have run before Finish shows the button.
    /// </summary>
    Node claim = null!;

    public bool IsWatched { get; private set; }

    protected override Node BuildFooter() => Kit.Box(700, Kit.ButtonHeight,
        bar.With(Kit.Icon("gift", 104).At(Anchor.Right, 56, -4).Pulsing()),
        claim = Kit.Button("Claim", "All/btn_claim", Close, Tone.Confirm, "gift", width: 380).AsMainBesideJump().Hidden());

    protected override void OnEnable() =>
        bar.TweenValue(0, Seconds, Seconds, ShowElapsed).Eased(Ease.Linear).Unscaled().Then(Finish);

    void ShowElapsed(float seconds)
    {
        bar.Value = seconds / Seconds;
        // Rounds up: after 0.4 s the 2.6 left reads 3, after 2.5 s it reads 1, and 0 comes only at
        // the end.
        bar.Label.Text = Localisation.Format("HouseAd/ui_rewardin", MathF.Ceiling(Seconds - seconds));
    }

    void Finish()
    {
        IsWatched = true;
        bar.Active = false;
        claim.Active = true;
        claim.PopIn();
        AudioManager.instance.PlayAudioAll(AudioAllState.item);
        pay?.Invoke();
    }
}
