using Cindermarch.Driver.Players;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The tutorial's overlay on the views that it explains.</summary>
sealed class TutorialViews : IViewSet
{
    /// <summary>The stages of the opening, and the moves into each that make a picture.</summary>
    static readonly (TutState Stage, int[] Moves)[] Scenes =
    [
        (TutState.tut_1_gamePlay, [0, 1, 7, 8]),
        (TutState.tut_2_userName, [0]),
        (TutState.tut_4_spin, [0, 1]),
        (TutState.tut_5_showPopupFighting, [1, 7]),
        (TutState.tut_7_upgradeHero, [1]),
        (TutState.tut_9_material, [1]),
    ];

    public IEnumerable<View> Views => Scenes.SelectMany(scene => scene.Moves.Select(moves =>
        new View($"TutManager-{(int)scene.Stage + 1}-{moves}", () => Into(scene.Stage, moves))));

    static TestGame Into(TutState stage, int moves)
    {
        var game = TestGame.Launch().EnterMainMenu();
        var follower = new TutorialFollower(game);
        follower.Reach(stage);
        for (int move = 0; move < moves; move++)
            follower.Move();
        return game.WaitUntil(game.Shows<GuideBox>).Wait(1);
    }
}
