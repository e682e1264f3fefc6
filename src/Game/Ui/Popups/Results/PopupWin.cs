/*
 * Show hands the results to Present, records the win in the same call, then starts the hero,
 * confetti, stars and sound. The stars run as a sequence of their own beside the count of the
 * account. The gem button starts hidden, and ReceiveGem pays out and hides it again.
 */
namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>Ends a won level. The win is recorded before anything moves, so leaving early cannot lose it.</summary>
public sealed partial class PopupWin : StoryResultPopup<PopupWin>
{
    const float StarDelay = 1, StarInterval = 0.25f;
    const int GiftGems = 2;

    /// <summary>
    /// Offsets are from the middle of the crest. The outer two mirror each other and the middle
    /// star is larger and higher.
    /// </summary>
    static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-164, 22, 184, -16), (0, -10, 236, 0), (164, 22, 184, 16)];

    readonly Image[] stars = [.. StarPlaces.Select(place => Kit.Icon("star-large", place.Size).Named("Star").Hidden())];
    readonly HeroStage stage = new(PrizeShelf.Width, SceneHeight, Kit.Rays(760));
    readonly Particles confetti = Kit.Confetti();
    FaceButton objRewardGem = null!;

    public static void Show(int gold, int exp, int star, IReadOnlyList<ItemPicked_Struct> items)
    {
        var popup = Open();
        popup.Present(gold, exp, items);
        // LevelWon subtracts one from the current level, so it is right only after this has run.
        // Moving it into or after EndStep would make the guides judge the wrong level.
        RecordWin();
        popup.objRewardGem.Active = false;
        popup.stage.ShowHeroOfBattle();
        popup.confetti.Play();
        popup.StartSequence(popup.CheckStar(star));
        AudioManager.instance.PlayAudioAll(AudioAllState.score);
    }

    public void ButtonNext() => Leave(ScreenState.nextLevelOrReplayGame);

    public void ReceiveGem()
    {
        Manager.AddGem(GiftGems);
        // Hiding the button after payment keeps a second press from adding the gems again.
        objRewardGem.Active = false;
    }

    protected override Node Build()
    {
        // Each star is a child of its empty setting and takes its position and tilt from it, which
        // is why the stars themselves get only a size.
        var settings = StarPlaces.Zip(stars, (place, star) =>
            Kit.Icon("star-empty", place.Size).At(place.X, place.Y).Rotated(place.Tilt).With(star));
        var crest = new Node().Sized(520, 250).With(settings).With(Kit.Sparkles(480, 170));
        objRewardGem = Kit.Button("Gems", null, ReceiveGem, Tone.Confirm, "ui/products/gem", 200, ButtonSize).Pulsing();
        objRewardGem.Caption.Text = Strs.strPlus + GiftGems;
        var next = Onward("Next", "PopupWin/btn_next", "arrow", ButtonNext);
        return Kit.Overlay(
            Kit.Box(0, 0, Kit.Piece("rays").Sized(2900).Faded(0.55f).Spinning(5), Kit.Glow(1100)).At(0, -330),
            Layout("PopupWin/ui_title", "ui/kit/ribbon", crest, stage, Kit.Row(28, objRewardGem, next)),
            confetti.At(0, -300));
    }

    /// <summary>
    /// Each win counts for the general mission, and one in normal or hard mode also for the mission
    /// of that mode.
    /// </summary>
    static void RecordWin()
    {
        Manager.SetMissionPassLevel(1);
        if (Manager.modeState == ModeState.normal)
            Manager.SetMissionPassNormalMode(1);
        else if (Manager.modeState == ModeState.hard)
            Manager.SetMissionPassHardMode(1);
        Manager.CheckAndSetLevelGamePlay();
    }

    /// <summary>
    /// Three stars appear at about 1, 1.25 and 1.5 seconds. Take accepts any count: zero shows
    /// none, and more than three shows three.
    /// </summary>
    IEnumerable<Wait> CheckStar(int count)
    {
        yield return Wait.Seconds(StarDelay);
        foreach (var star in stars.Take(count))
        {
            star.Active = true;
            star.PopIn();
            yield return Wait.Seconds(StarInterval);
        }
    }
}
