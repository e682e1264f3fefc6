/*
 * Shows one stage of the campaign at a time and turns between stages by arrow or swipe. Build
 * creates one set of level buttons, and ShowUI moves and renumbers them for whichever stage
 * countStage names, so Build has to run first. FadeTo darkens the page, calls ShowUI under cover
 * and lightens it again, while TurnTo changes the page at once. Both keep the running tween in
 * pageFade, which is how one turn can stop another.
 */
namespace Cindermarch.Game.Ui.Screens.LevelSelect;

// The pages of the map, and turning them.
public sealed partial class UISelectLevel
{
    /// <summary>
    /// The duration covers half a turn: 0.4 seconds to darken and 0.4 to lighten.
    /// </summary>
    const float duration = 0.4f, distanceScroll = 100;

    readonly Image map = new();

    /// <summary>Lies unseen under the map, so that a painting is ready by the time it is wanted.</summary>
    readonly Image comingMap = new();

    readonly Node road = new();
    readonly Image bgTransition = Image.Solid(Palette.Ink);
    readonly Label txtStage = Kit.Value(450, 56).Gilded();
    readonly Label txtPlace = Kit.Value(400, 30).Colored(Palette.Parchment);
    LevelMap[] levelMap = [];
    Node objLeft = null!, objRight = null!;
    Tween pageFade;

    /// <summary>
    /// Counted from 1. FadeTo changes it before the screen darkens, so it can run ahead of the page
    /// on view.
    /// </summary>
    public int countStage { get; private set; }

    /// <summary>
    /// Whole-number division, so levels that don't fill a last stage get no page.
    /// </summary>
    static int maxStage => Manager.maxLevelGame / Data.levelsPerStage;

    public void ButtonLeft() => FadeTo(countStage - 1);

    public void ButtonRight() => FadeTo(countStage + 1);

    public void ShowUI()
    {
        var stageMap = new StageMap(countStage);
        // With six levels to a stage, stage 3 starts at (3 - 1) * 6 + 1 = 13.
        int firstLevel = (countStage - 1) * Data.levelsPerStage + 1;
        map.Picture = stageMap.Picture;
        road.DestroyChildren();
        foreach (var (stop, button) in levelMap.Index())
        {
            button.Teleport(stageMap.Stops[stop]);
            button.Init(firstLevel + stop);
            bool walked = firstLevel + stop < NewestLevel;
            // The last stop has no road after it, and RoadAfter would read past the end of the
            // route.
            if (stop < Data.levelsPerStage - 1)
                road.With(stageMap.RoadAfter(stop).Select(point => Footprint(point, walked)));
        }
        txtStage.Text = Localisation.Get(TermPath.selectStage) + countStage;
        txtPlace.Term = $"SelectLevel/place_{countStage}";
        objLeft.Active = countStage > 1;
        objRight.Active = countStage < maxStage;
    }

    /// <summary>
    /// Later children are drawn over earlier ones: the fade covers the map and its levels, while
    /// the captions, balances and arrows stay clear of it.
    /// </summary>
    protected override Node Build() => Kit.Overlay(
        new SwipeArea(Swiped).Stretched().With(comingMap.Stretched(), map.Stretched(), road),
        new Node().With(levelMap =
            [.. Enumerable.Range(1, Data.levelsPerStage).Select(stop => new LevelMap(stop, ClickToLevel, Swiped))]),
        bgTransition.Stretched().Faded(0),
        Kit.Caption(txtPlace).At(Anchor.Top, 0, 122),
        Kit.Piece("ribbon").Scaled(0.9f).At(Anchor.Top, 0, 4).With(txtStage.At(0, -22)),
        Kit.IconButton("back", ButtonBack).At(Anchor.TopLeft, 28, 16),
        Kit.Row(28, Kit.Balance(BalanceType.stamina), Kit.Balance(BalanceType.ticket)).At(Anchor.TopRight, -32, 30),
        objLeft = Kit.IconButton("previous", ButtonLeft, Tone.Gold).At(Anchor.Left, 20),
        objRight = Kit.IconButton("next", ButtonRight, Tone.Gold).At(Anchor.Right, -20));

    /// <summary>
    /// Rounds up: with six levels to a stage, level 6 gives 11 / 6 = 1 and level 7 gives 12 / 6 =
    /// 2.
    /// </summary>
    static int StageOf(int level) => (level + Data.levelsPerStage - 1) / Data.levelsPerStage;

    static Image Footprint(Vec2 point, bool walked) =>
        (walked ? Kit.Piece("rivet").Sized(24) : new Image("ui/kit/disc") { Color = Palette.Plum.Faded(0.55f) }.Sized(13))
        .At(point.X, point.Y);

    void TurnTo(int stage)
    {
        // A fade left running would go on changing the opacity reset below.
        pageFade.Kill();
        bgTransition.Opacity = 0;
        countStage = stage;
        ShowUI();
    }

    void Swiped(Touch touch)
    {
        // Under a guide the only thing to drag is the level it points at, which must stay on its page.
        if (TutManager.instance.IsShading)
            return;
        // Positive when the finger moved right, which goes back a stage: from 500 to 350 is -150,
        // so the stage goes up by one.
        float distance = touch.Position.X - touch.Start.X;
        if (!pageFade.IsRunning && Math.Abs(distance) >= distanceScroll)
            FadeTo(countStage - Math.Sign(distance));
    }

    void FadeTo(int stage)
    {
        if (stage < 1 || stage > maxStage)
            return;
        // Set now rather than after the fade, so a second press of an arrow counts on from the
        // stage already chosen.
        countStage = stage;
        comingMap.Picture = new StageMap(stage).Picture;
        pageFade.Kill();
        pageFade = bgTransition.TweenOpacity(1, duration).Then(() =>
        {
            ShowUI();
            pageFade = bgTransition.TweenOpacity(0, duration);
        });
    }

    sealed class SwipeArea(Action<Touch> swiped) : Control("Map")
    {
        protected override void OnRelease(Touch touch) => swiped(touch);
    }
}
