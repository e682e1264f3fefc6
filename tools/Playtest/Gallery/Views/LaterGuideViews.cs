using Cindermarch.Driver.Players;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The guides that the opening does not reach, after each move of a player who follows them.</summary>
sealed class LaterGuideViews : IViewSet
{
    // Moves a follower makes in each, the ones after the stage has ended aside.
    static readonly (TutState Stage, int Moves)[] Guides =
    [
        (TutState.tut_10_quest, 10), (TutState.tut_16_unlockNormalMap, 4), (TutState.tut_17_unlockHardMap, 4),
        (TutState.tut_18_upgradeEquipment, 2), (TutState.tut_19_firstRewardNormal, 5), (TutState.tut_20_firstRewardHard, 5),
    ];

    public IEnumerable<View> Views => Guides.SelectMany(guide => Enumerable.Range(0, guide.Moves).Select(moves =>
            new View($"Guide-{(int)guide.Stage + 1}-{moves}", () => Into(guide.Stage, moves))))
        .Concat(LaterGuides.NewSkills.Select(skill => new View($"Guide-skill-{skill + 1}", () =>
            Settled(LaterGuides.AtTheNoticeOfANewSkill(skill, TestDevice.UsualLanguage).Tap("PopupDirectional/Go")))));

    static TestGame Into(TutState stage, int moves)
    {
        var game = LaterGuides.AfterTheWinThatStarts(stage, TestDevice.UsualLanguage);
        var follower = new TutorialFollower(game);
        for (int move = 0; move < moves && follower.Move(); move++)
        {
        }
        return Settled(game);
    }

    // Some steps only point, with no text.
    static TestGame Settled(TestGame game) => game
        .WaitUntil(() => game.Shows<GuideBox>() || Live<TutManager>.Instance is not { IsShading: true } or { Target: not null })
        .Wait(1);
}
