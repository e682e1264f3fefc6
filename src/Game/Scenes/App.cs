using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Scenes;

/// <summary>Starts the game and builds its five scenes.</summary>
public static class App
{
    /// <summary>Opens a stage with the launch scene on it; the caller steps and draws it.</summary>
    public static Stage Launch(Host host)
    {
        var stage = new Stage(host.Random, LaunchScene, MainMenuScene, StoryScene, LoadingScene, SurvivalScene);
        Host.Current = host;
        GameUi.Current = new GameViews();
        AddLastingManagers(stage);
        stage.SceneChanged += _ => stage.AddUi(new PopupManager(), UiLayer.Popups);
        stage.SceneChanged += _ => Toast.AddTo(stage);
        stage.LoadScene(SceneIndex.Launch);
        stage.Step();
        return stage;
    }

    static void AddLastingManagers(Stage stage)
    {
        stage.Add(new AnalyticsManager());
        stage.Add(new AudioManager());
        stage.Add(new LeaderboardManager());
        stage.Add(new AdsManager());
        stage.Add(new MediationManager());

        // After the services: on a first run it reports to them as it is created.
        stage.Add(new DataManager());
    }

    static void LaunchScene(Stage stage) => stage.AddUi(new FirstLoading());

    static void MainMenuScene(Stage stage)
    {
        stage.AddUi(new ScreenManager(), UiLayer.Screens);
    }

    static void StoryScene(Stage stage)
    {
        BattleScene.Build(stage, new StoryGameManager(), StoryGameManager.MostRooms);
    }

    static void LoadingScene(Stage stage) => stage.AddUi(new GameLoading());

    static void SurvivalScene(Stage stage)
    {
        BattleScene.Build(stage, new SurvivalManager(), SurvivalManager.numberRoom);
    }
}
