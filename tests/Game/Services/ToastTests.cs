/*
 * Checks the toast that NotifiManager shows: its timing, its behaviour in a pause, its cost per
 * step, its texts and its place on the screen. One toast is up at a time and a request made
 * meanwhile is dropped, so a test that shows several has to wait until isShow is false. The
 * placing test brings up a toast by playing up to it or by queuing a storage notice, and compares
 * its screen area with titles, frames, buttons and labels.
 */
using Cindermarch.Tests.Content;

namespace Cindermarch.Tests.Game.Services;

public sealed class ToastTests
{
    static NotifiManager Toasts => NotifiManager.instance;

    [Fact]
    public void A_toast_sounds_once_drops_later_requests_and_leaves_by_itself()
    {
        using var game = TestGame.Launch().Step();
        Toasts.ShowNotifi(NotifiState.notEnoughGem);
        Toasts.ShowNotifi(NotifiState.comming_soon);
        // A quarter second in, 0.4 held and a quarter second out make 0.9 seconds, so the toast is
        // still there at 0.8 and gone at 1.0.
        Assert.Equal(["Not enough gems"], game.Wait(0.8f).Texts("Toast"));
        Assert.Equal(["notification"], game.Device.Audio.Effects);
        Assert.False(game.Wait(0.2f).Shows("Toast"));
    }

    [Fact]
    public void In_a_pause_a_toast_pops_in_and_stays_until_time_runs_again()
    {
        using var game = TestGame.Launch().Step();
        Clock.TimeScale = 0;
        Toasts.ShowNotifi(NotifiState.maxLv);
        Assert.Equal(Vec2.One, game.Wait(2).FindAll("Toast").Single().Scale);
        Clock.TimeScale = 1;
        // The pop-in ran during the pause, so the 0.4 seconds held and the quarter second out are
        // left: 0.65 of the 0.75 waited.
        Assert.False(game.Wait(0.75f).Shows("Toast"));
    }

    [Fact]
    public void A_toast_on_show_in_a_steady_battle_allocates_nothing_from_step_to_step()
    {
        const int Steps = 180;
        using var game = TestGame.InBattle(3).WaitForHero().Wait(1);
        int quiet = AllocatingSteps(game);

        Toasts.ShowNotice("Your progress could not be saved.");
        // The half second lets the pop-in finish, so that just the steady steps are counted.
        int withToast = AllocatingSteps(game.Wait(0.5f));

        Assert.True(Toasts.isShow);
        // Each new second of the clock is spelt once, with or without a toast.
        Assert.True(withToast <= quiet, $"{withToast} of {Steps} steps allocated with a toast on show, {quiet} without.");

        static int AllocatingSteps(TestGame game)
        {
            int allocating = 0;
            for (int step = 0; step < Steps; step++)
            {
                // The count is the current thread's own, so work on other threads does not disturb
                // it.
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Stage.Step();
                allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            }
            return allocating;
        }
    }

    /// <summary>
    /// Six stages make a chapter: level 13 is 2 * 6 + 1, the first stage of the third chapter,
    /// while 6 is still the last of the first.
    /// </summary>
    [Theory]
    [InlineData(6, true, "1-6", "Normal")]
    [InlineData(13, false, "3-1", "Hard")]
    public void The_upgrade_toast_names_the_stage_and_the_mode(int level, bool isNormal, string stage, string mode)
    {
        using var game = TestGame.Launch();
        Toasts.ShowNotifi_UpgradeHero(level, isNormal);
        Assert.Matches($"{stage}.*{mode}", Toasts.Text);
    }

    [Fact]
    public void Every_message_has_a_text_of_its_own()
    {
        using var game = TestGame.Launch();
        // The query is lazy and runs when the list is built below. A message is asked for only
        // after the previous toast has gone, or it would be dropped and Text would still hold the
        // old one.
        var texts = Enum.GetValues<NotifiState>().Except([NotifiState.needPassLvInUpgrade]).Select(state =>
        {
            game.WaitUntil(() => !Toasts.isShow);
            Toasts.ShowNotifi(state);
            return Toasts.Text;
        });
        Assert.Distinct([.. texts]);
    }

    public static IEnumerable<object[]> Placings =>
        from language in ContentTests.Languages.Cast<object[]>()
        from place in (string[])["Name", "Gate", "Cap", "Soon", "Points", "Mine", "Title"]
        select (object[])[language[0], place];

    /// <summary>Over a dialog that leaves no room below, it sits on a picture and covers no text and no button.</summary>
    [Theory, MemberData(nameof(Placings))]
    public void A_toast_hangs_below_the_title_or_the_logo_that_it_would_cover(string language, string place)
    {
        var device = new TestDevice { Language = language };
        // Cap and Mine get null, since the save as InMainMenu makes it already leads to their
        // toast.
        using var game = place == "Title" ? TestGame.Launch(device) : TestGame.InMainMenu(
            place switch
            {
                "Name" => AtTheName,
                "Gate" => Gated,
                "Soon" => TestGame.Reached(31),
                "Points" => manager => manager.CurrentHero.pointSkillTree = 0,
                _ => null,
            }, device);
        if (place == "Title")
            game.Device.StorageNotices.Enqueue(StorageNotice.CannotSave);
        else if (place == "Name")
            game.WaitUntil(() => TutManager.instance.Target is not null).Type("Ash").Press(Key.Enter);
        else if (place == "Soon")
            game.Tap("Survival").Wait(1).Tap("BossTab");
        else if (place == "Points")
            game.Tap("Skills").Wait(1).Tap("Learn");
        else if (place == "Mine")
            game.Tap("Material").Wait(1).Tap("Unlock0").Wait(0.5f).Tap("Yes");
        else
            game.Tap("Upgrade").Wait(1).Tap("Attack/Buy");
        // 0.3 seconds is past the pop-in and before the way out, so the toast is measured at full
        // size.
        game.WaitUntil(() => Toasts.isShow).Wait(0.3f);

        var pill = game.FindAll("Toast").Single();
        var toast = pill.ScreenArea;
        var kept = place == "Title"
            ? game.All<Image>().Single(image => image.Picture?.Name == "ui/logo/logo").ScreenArea
            : game.All<Dialog>().Single().Ribbon.ScreenArea;
        Assert.False(toast.Overlaps(kept), $"The toast at {toast} covers {kept}.");
        var screen = Stage.Screen.Grown(Vec2.One);
        Assert.True(toast.Min.Y > kept.Max.Y && screen.Contains(toast.Min) && screen.Contains(toast.Max), $"{toast}");

        // Off the dialog, or within its frame, but never on the frame's edge.
        Assert.All(game.All<Dialog>().Select(dialog => dialog.ScreenArea), frame => Assert.True(
            !frame.Overlaps(toast) || frame.Contains(toast.Min) && frame.Contains(toast.Max), $"{toast} on {frame}"));
        // The toast's own label lies within the pill and is left out, as are empty labels, which
        // show nothing that could be covered.
        var covered = game.All<Dialog>().SelectMany(dialog => dialog.GetAll<Node>())
            .Where(node => node.ActiveInHierarchy && !node.IsWithin(pill)
                && (node is UIButton || node is Label { Text.Length: > 0 }) && node.ScreenArea.Overlaps(toast));
        Assert.Empty(covered.Select(node => node is Label label ? label.Text : node.Name));
        Assert.All(game.All<Label>().Where(label => label.IsWithin(pill)), label => Assert.Null(Legibility.FaultOf(label)));
    }

    static void AtTheName(DataManager manager) =>
        (manager.tutData.saveState, manager.userData.isInitUserName) = (TutState.tut_2_userName, false);

    /// <summary>A hero of level 20 whose attack waits for stage 2-2 on normal.</summary>
    internal static void Gated(DataManager manager)
    {
        TestGame.Trained(20)(manager);
        var hero = manager.CurrentHero;
        // The stats stay below the hero's level of 20 and gold is plentiful, so neither of these
        // is what refuses the purchase.
        hero.attack.level = hero.def.level = hero.hp.level = 14;
        manager.game_Json.gold = 100_000;
    }
}
