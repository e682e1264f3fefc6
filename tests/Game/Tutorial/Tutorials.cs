using Cindermarch.Driver.Players;
using Cindermarch.Game.Battle.Hud;

namespace Cindermarch.Tests.Game.Tutorial;

static class Tutorials
{
    /// <summary>The main menu, launched on a save whose checkpoint is a stage.</summary>
    public static TestGame At(TutState stage, Action<DataManager>? prepare = null) => TestGame.InMainMenu(manager =>
    {
        prepare?.Invoke(manager);
        manager.tutData.saveState = stage;
        manager.userData.isInitUserName = stage > TutState.tut_2_userName;
    });

    /// <summary>How long a slow player looks at each step before taking it; the box keeps moving meanwhile.</summary>
    const float SlowPlayersPause = 0.6f;

    /// <summary>Follows what is running to its end, looking at every step where the guide's text box stands.</summary>
    /// <returns>The stages in which the box had a hero or a panel to leave in view, besides its target.</returns>
    public static HashSet<TutState> FollowLookingAtTheGuide(TestGame game)
    {
        var stages = new HashSet<TutState>();
        game.Stepper = () =>
        {
            game.Stage.Step();
            if (AssertGuideLeavesInView(game) > 0)
                stages.Add(game.Manager.tutData.curState);
        };
        new TutorialFollower(game, SlowPlayersPause).Finish();
        game.Stepper = null;
        return stages;
    }

    /// <summary>What the box leaves in view besides its target, each found as a player would point it out.</summary>
    static readonly (string What, Func<TestGame, IEnumerable<Rect>> Find)[] KeptFromTheBox =
    [
        ("a hero", game => game.All<KeptInView>().Where(hero => hero is { Always: true, IsRunning: true })
            .Where(hero => IsOnShow(game, hero.Node) && !IsPortrait(hero.Node)).Select(hero => hero.Area)),
        ("the panel it points into", game => TutManager.instance.Target?.Parent?.GetInParents<KeptInView>()
            is { Always: false } panel ? [panel.Area] : []),
        ("a balance", game => Shown<Node>(game, game.All<BalanceText>().Select(text => text.Node)
            .Where(label => label.Parent is UIButton).Concat(game.All<Amount>()))
            .Concat(BalancesUnderThePopup(game))),
        ("a title", game => Shown(game, game.All<Dialog>().Select(dialog => dialog.Title)
            .Concat(game.All<Label>().Where(label => label.Term?.EndsWith("/ui_title") == true)))),
        ("a rule", game => Shown(game, game.All<Label>()
            .Where(label => label.Term?.EndsWith("/ui_note") == true || label.Term?.EndsWith("/ui_hint") == true))),
        ("a star", game => Shown(game, game.All<Image>().Where(image => image.Opacity > 0
            && image.Picture?.Name is { } name && (name == "ui/icons/star" || name.StartsWith("ui/icons/star-"))))),
        ("a mode's card", game => Shown(game, game.All<ModeCard>())),
        ("the attack just raised, while defence is taught", game => game.Manager.tutData is { curTut: 3 } tut
            && tut.curState == TutState.tut_7_upgradeHero ? Shown(game, game.All<StatRow>().Where(row => row.Name == "Attack")) : []),
        ("the clock", game => Shown(game, game.All<CoolDownTimeGame>().Select(clock => clock.Node))),
        ("the road", game => Shown(game, game.All<LevelRoad>())),
    ];

    /// <summary>What the hand leaves in view: every text, and the middle of its target.</summary>
    static readonly (string What, Func<TestGame, Node, IEnumerable<Rect>> Find)[] KeptFromTheHand =
    [
        ("a label", (game, _) => game.All<Label>().Where(label => label.Text.Length > 0 && IsShown(game, label))
            .Select(Letters).Where(letters => letters.Width * letters.Height > 0)),
        ("its target", (_, target) => [target.ScreenArea.Grown(-target.ScreenArea.Size / 3)]),
    ];

    /// <summary>Fails if the box hides the step's target or anything that it leaves in view, or the hand a label.</summary>
    /// <returns>How many heroes and panels the box has to leave in view, besides the target.</returns>
    public static int AssertGuideLeavesInView(TestGame game)
    {
        if (game.All<GuideBox>().SingleOrDefault() is not { ActiveInHierarchy: true } box)
            return 0;
        // As large as it grows, from the moment it shows.
        var covers = Rect.Around(box.ScreenArea.Center, box.Size);
        var target = TutManager.instance.Target is { ActiveInHierarchy: true } shown ? shown : null;
        string step =
            $"{game.Manager.tutData.curState} {game.Manager.tutData.curTut}, pointing at {target} at {target?.ScreenArea}";
        if (target is not null)
            Assert.False(covers.Overlaps(target.ScreenArea), $"The text box covers its target in {step}.");
        Assert.True(Stage.Screen.Contains(covers), $"The text box at {covers} is cut by the screen in {step}.");
        if (game.All<BGButtonTut>().SingleOrDefault() is { ActiveInHierarchy: true } taps)
        {
            var prompt = taps.Children.Single().ScreenArea;
            Assert.True(Stage.Screen.Contains(prompt),
                $"The line that asks for a tap at {prompt} is cut by the screen in {step}.");
        }
        foreach (var (what, find) in KeptFromTheBox)
        {
            foreach (var area in find(game))
                Assert.False(covers.Overlaps(area), $"The text box at {covers} covers {what} at {area} in {step}.");
        }

        if (game.All<TutorialHand>().SingleOrDefault() is { ActiveInHierarchy: true, Opacity: > 0 } hand && target is not null)
        {
            foreach (var (what, find) in KeptFromTheHand)
            {
                foreach (var area in find(game, target))
                {
                    Assert.False(hand.Covers.Overlaps(area),
                        $"The hand at {hand.Covers} covers {what} at {area} in {step}.");
                }
            }
            AssertHandPointsAt(game, hand, target, step);
        }
        return KeptFromTheBox[..2].Sum(kept => kept.Find(game).Count());
    }

    /// <summary>Fails unless the hand shows whole, with its fingertip inside its target, deeper in it than it is near
    /// any other button, and leaves the middle of every other button in view.</summary>
    static void AssertHandPointsAt(TestGame game, TutorialHand hand, Node target, string step)
    {
        var (screen, aim, tip) = (Stage.Screen, TutorialHand.AimWithin(target).ScreenArea, hand.Tip);
        Assert.True(screen.Contains(hand.Covers), $"The hand at {hand.Covers} is cut by the screen in {step}.");
        Assert.True(aim.Grown(-aim.Size / 20).Contains(tip),
            $"The fingertip at {tip} is not on its target at {aim} in {step}.");
        foreach (var other in OtherButtons(game, target))
        {
            Assert.True(TutorialHand.IsNearest(tip, aim, [other]),
                $"The fingertip at {tip} is nearer a button at {other} than the rim of its target at {aim} in {step}.");
            Assert.False(hand.Covers.Overlaps(other.Grown(-other.Size / 4)),
                $"The hand at {hand.Covers} covers the middle of a button at {other} in {step}.");
        }
    }

    // Buttons on show besides the target and what holds it, as large as a button can be and not a backdrop.
    static IEnumerable<Rect> OtherButtons(TestGame game, Node target)
    {
        float screen = Stage.Screen.Width * Stage.Screen.Height;
        return game.All<Control>().Where(button => button is not ScrollList && IsShown(game, button) && button.Opacity > 0)
            .Where(button => !button.IsWithin(target) && !target.IsWithin(button))
            .Select(button => button.ScreenArea)
            .Where(area => area.Width * area.Height is > 0 and var size && size < screen / 4);
    }

    // Letters stand a little inside the box of a label, capitals fill the middle of a line, and a key's cap is as
    // large as its plate.
    static Rect Letters(Label label)
    {
        if (label.Size.X == 0 || label.Size.Y == 0)
            return label.Parent!.ScreenArea;
        var area = label.ScreenArea;
        var margin = new Vec2(4, label.FontSize * 0.24f * area.Height / label.Size.Y);
        return Rect.Around(area.Center, Vec2.Max(area.Size - 2 * margin, Vec2.Zero));
    }

    // A hero in a popup is a portrait, which the box may cover where the popup leaves it no room.
    static bool IsPortrait(Node hero) => PopupManager.instance.activePopups is [.., var top] && hero.IsWithin(top.Node);

    // The top bar's balances show past a popup, which pays or costs them.
    static IEnumerable<Rect> BalancesUnderThePopup(TestGame game) =>
        PopupManager.instance.activePopups.Count > 0 && Live<ScreenManager>.Instance?.CurrentScreen is { } screen
            ? screen.GetAll<BalanceText>().Select(text => text.Node.Parent).OfType<UIButton>()
                .Where(pill => pill.ActiveInHierarchy).Select(pill => pill.ScreenArea)
            : [];

    static IEnumerable<Rect> Shown<T>(TestGame game, IEnumerable<T> nodes) where T : Node =>
        nodes.Where(node => IsShown(game, node)).Select(node => node.ScreenArea);

    static bool IsShown(TestGame game, Node node) => node.ActiveInHierarchy && IsOnShow(game, node);

    // The popup on top, or the current screen and all but the screens while none is up; the tutorial's own nodes are
    // not on show under it.
    static bool IsOnShow(TestGame game, Node node)
    {
        var popups = PopupManager.instance.activePopups;
        var screens = Live<ScreenManager>.Instance;
        bool shown = popups.Count > 0 ? node.IsWithin(popups[^1].Node)
            : screens?.CurrentScreen is not { } screen || !node.IsWithin(screens.Node) || node.IsWithin(screen);
        return shown && !node.IsWithin(game.The<TutManager>().Node);
    }

    /// <summary>Follows what is running to its end, then does the same from every save that it passed through.</summary>
    public static void AssertFinishesFromEveryStep(TestGame game, int daysAway)
    {
        var follower = new TutorialFollower(game);
        var saves = new List<TestDevice>();
        do
            saves.Add(new TestDevice { Stored = new(game.Device.Stored), Now = game.Device.Now.AddDays(daysAway) });
        while (follower.Move());

        foreach (var save in saves.DistinctBy(save => string.Concat(save.Stored.Values)))
        {
            using var resumed = TestGame.Launch(save).EnterMainMenu();
            new TutorialFollower(resumed).Finish().Wait(1);
            Assert.Equal(TutState.outTut, resumed.Manager.tutData.saveState);
            Assert.False(Live<TutManager>.Instance is { IsShading: true });
        }
    }
}
