using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Scenes;

/// <summary>What both battle scenes are made of.</summary>
static class BattleScene
{
    public static void Build(Stage stage, BaseGameManager game, int rooms)
    {
        game._Cam = stage.Add(new CameraControl(game, rooms));
        game._Output = stage.AddUi(new GameOutput(game));

        // Last, because it starts the battle as it is created.
        stage.Add(game);
    }
}
