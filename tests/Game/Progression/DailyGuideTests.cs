/*
 * Plays the claiming stages of the tutorial through the real controls: each case starts from a
 * saved stage, taps a space-separated path of buttons, and compares the stage reached and the
 * balance with what the case expects.
 */
using static Cindermarch.Game.GameData.TutState;

namespace Cindermarch.Tests.Game.Progression;

public sealed class DailyGuideTests
{
    [Theory]
    [InlineData(
        tut_3_dailyReward, "DailyReward Day1/Claim PopupReceiveReward/Claim Close", tut_4_spin, ProductId.Gold, 5000)]
    [InlineData(tut_4_spin, "Spin FreeSpin Claim Close", tut_5_showPopupFighting, ProductId.Gold, 200)]
    [InlineData(tut_9_material, "Material TapToContinue Collect Claim Close", outTut, ProductId.Material, 2)]
    [InlineData(tut_10_quest, "Missions Mission1/Claim PopupReceiveReward/Claim Close", tut_11_sweep, ProductId.Ticket, 1)]
    [InlineData(tut_19_firstRewardNormal,
        "Missions Achievements Achievement5/Claim PopupReceiveReward/Claim Close", outTut, ProductId.Material, 1)]
    [InlineData(tut_20_firstRewardHard,
        "Missions Achievements Achievement6/Claim PopupReceiveReward/Claim Close", outTut, ProductId.Material, 2)]
    public void The_guide_leads_through_a_first_claim(TutState stage, string taps, TutState next, int idProduct, int paid)
    {
        using var game = TestGame.InMainMenu(Claims.SameDay + TestGame.Reached(4) + (manager =>
        {
            manager.tutData.saveState = stage;
            // Three passes meet the first goal of Mission1, and one pass in each mode serves the
            // two achievement cases.
            manager.SetMissionPassLevel(3);
            manager.SetMissionPassNormalMode(1);
            manager.SetMissionPassHardMode(1);
        }));

        foreach (string name in taps.Split(' '))
        {
            game.WaitUntil(() => game.CanTap(name), what: name).Wait(1);
            // The named button can be tapped and is the sole reachable control, so the guide
            // blocks everything else at this step.
            Assert.Single(game.Stage.Input.ReachableControls());
            game.Tap(name);
        }

        // Held gives the whole balance, not a difference, so the preparation must leave the
        // product at zero.
        Assert.Equal((next, paid), (game.Manager.tutData.curState, game.Held(idProduct)));
    }
}
