using Cindermarch.Driver.Players;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The tutorial's overlay on the views that it explains.</summary>
sealed class TutorialViews : IViewSet
{
    /// <summary>The stages of the opening, and the moves into each that bring up a text.</summary>
    static readonly (TutState Stage, int[] Moves)[] Scenes =
    [
        (TutState.tut_1_gamePlay, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10]),
        (TutState.tut_3_dailyReward, [0, 1, 3]),
        (TutState.tut_4_spin, [0, 1]),
        (TutState.tut_5_showPopupFighting, [0, 1, 2, 3, 4, 5, 6, 7, 8]),
        (TutState.tut_6_gamePlay, [1]),
        (TutState.tut_7_upgradeHero, [0, 1, 2]),
        (TutState.tut_8_upgradeSkill, [0, 1]),
        (TutState.tut_9_material, [0, 1, 2]),
    ];

    public IEnumerable<View> Views => Scenes.SelectMany(scene => scene.Moves.Select(moves =>
        new View($"TutManager-{(int)scene.Stage + 1}-{moves}", () => Into(scene.Stage, moves))))
        .Concat([
            new("TutManager-2-0", () => Settled(NameEntry())),
            new("TutManager-2-1", () => Settled(NameEntry().Tap("Name").Type("Ash").Tap("Dice"))),
            new("TutManager-2-refused", () => NameEntry().Tap("Name").Type("Ash").Press(Key.Enter).Wait(1.2f)),
            new("TutManager-18-0", () => Settled(EquipmentGuide())),
            new("TutManager-6-lost", FirstDefeat),
        ]);

    static TestGame Into(TutState stage, int moves)
    {
        var game = TestGame.Launch().EnterMainMenu();
        var follower = new TutorialFollower(game);
        follower.Reach(stage);
        for (int move = 0; move < moves; move++)
            follower.Move();
        return Settled(game);
    }

    // A newcomer who stands still until the first level is lost.
    static TestGame FirstDefeat()
    {
        var game = TestGame.Launch().EnterMainMenu();
        new TutorialFollower(game).Reach(TutState.tut_6_gamePlay).WaitUntil(game.Shows<PopupLose>, seconds: 200);
        return Settled(game);
    }

    // Some steps only point, with no text.
    static TestGame Settled(TestGame game) =>
        game.WaitUntil(() => game.Shows<GuideBox>() || Live<TutManager>.Instance is { Target: not null }).Wait(1);

    // One move of the follower would name the hero and go on.
    static TestGame NameEntry() => TestGame.InMainMenu(manager => manager.tutData.saveState = TutState.tut_2_userName);

    // As a win at level 7 leaves it, with what the win granted for the lesson.
    static TestGame EquipmentGuide() => TestGame.InMainMenu(TestGame.Reached(8) + (manager =>
    {
        manager.tutData.saveState = TutState.tut_18_upgradeEquipment;
        manager.userData.isInitUserName = true;
        manager.game_Json.gold = 2000;
        manager.game_Json.items.Fragment(EquipmentType.weapon).number = 10;
        manager.game_Json.items.material.number = 4;
    }));
}
