/*
 * Answers ad requests with cards drawn by the game itself. Each show method builds a card and
 * hands it to Present, whose queue keeps the card on screen at its head and the waiting ones
 * behind it. Closing a card brings up the next and then tells the caller. The queue and the poster
 * rotation are shared with every Ad that Create returns.
 */
namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>Stands in for all three advertising networks, and fills every request with a house card.</summary>
public sealed class HouseNetworks : IAdNetworks
{
    public const int OfferGems = 5;

    readonly Queue<HouseCard> cards = [];
    int postersShown;

    public event Action? Rewarded;
    public event Action? InterstitialClosed;
    public event Action<IReadOnlyDictionary<string, string>>? OfferWallCredited;

    public string DeviceId => "house";

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public void Init() { }

    public IAd Create(AdFormat format, string unitId) => new Ad(this, format);

    public void Init(string appKey, IReadOnlyList<string> adUnits) => IsRewardedVideoAvailable = true;

    public void SetPaused(bool isPaused) { }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial(string placement)
    {
        // Showing clears the flag, so LoadInterstitial has to run again before it reads true.
        IsInterstitialReady = false;
        Present(new InterstitialCard(NextPoster()), InterstitialClosed);
    }

    /// <summary>
    /// Rewarded is read here, so a handler added while the card is up or waiting is not called for
    /// it.
    /// </summary>
    public void ShowRewardedVideo(string placement) => Present(new RewardedCard(NextPoster(), Rewarded));

    /// <summary>
    /// Accepting presents a second card, and the gems are credited once that one has been watched,
    /// not on the tap.
    /// </summary>
    public void ShowOfferWall() =>
        Present(new OfferCard(OfferGems, accepted: () => Present(new RewardedCard(NextPoster(), CreditOffer))));

    public bool IsReady(string placement) => true;

    public void Show(string placement, Action<AdResult>? ended = null)
    {
        HouseCard card = placement == IThirdAdNetwork.RewardedPlacement
            ? new RewardedCard(NextPoster())
            : new InterstitialCard(NextPoster());
        // Evaluated at closing, when IsWatched is settled; an interstitial card has no countdown
        // and counts as Finished.
        Present(card, () => ended?.Invoke(card is RewardedCard { IsWatched: false } ? AdResult.Skipped : AdResult.Finished));
    }

    /// <summary>
    /// With three posters the indices run 0, 1, 2, 0.
    /// </summary>
    Poster NextPoster() => Poster.All[postersShown++ % Poster.All.Count];

    void CreditOffer() => OfferWallCredited?.Invoke(new Dictionary<string, string> { ["credits"] = $"{OfferGems}" });

    // Only one overlay can suspend the game, so a card asked for while another is up waits its turn.
    void Present(HouseCard card, Action? closed = null)
    {
        card.Closed += () =>
        {
            cards.Dequeue();
            if (cards.TryPeek(out var next))
                Stage.Current.AddUi(next, UiLayer.Advertising);
            // Comes last, so a card presented by the callback queues behind those already waiting.
            closed?.Invoke();
        };
        cards.Enqueue(card);
        if (cards.Count == 1)
            Stage.Current.AddUi(card, UiLayer.Advertising);
    }

    sealed class Ad(HouseNetworks house, AdFormat format) : IAd
    {
        public event Action? Loaded, RewardEarned, Closed;

        // A house card is always at hand.
        public event Action? FailedToLoad { add { } remove { } }

        public bool IsLoaded { get; private set; }

        public void Load(IReadOnlyList<string> testDevices)
        {
            IsLoaded = true;
            // Raised inside Load itself, so handlers have to be attached before the call.
            Loaded?.Invoke();
        }

        public void Show()
        {
            IsLoaded = false;
            var poster = house.NextPoster();
            HouseCard card = format == AdFormat.Rewarded
                ? new RewardedCard(poster, RewardEarned)
                : new InterstitialCard(poster);
            house.Present(card, Closed);
        }
    }
}
