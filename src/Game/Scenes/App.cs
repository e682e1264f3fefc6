using Cindermarch.Game.Battle.Hud;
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
        stage.LoadScene(SceneIndex.Launch);
        stage.Step();
        stage.SceneChanged += _ => SceneFade.AddTo(stage);
        return stage;
    }

    /// <summary>The window has come to the front, or left it.</summary>
    public static void SetFocus(bool hasFocus)
    {
        AdsManager.instance.isFocus = hasFocus;
        MediationManager.instance.SetPaused(!hasFocus);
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

    static void LaunchScene(Stage stage)
    {
        AddPopupsAndToasts(stage);
        stage.AddUi(new FirstLoading());
    }

    static void MainMenuScene(Stage stage)
    {
        AddPopupsAndToasts(stage);
        stage.AddUi(new ScreenManager(), UiLayer.Screens);
        AddTutorial(stage);
    }

    static void StoryScene(Stage stage) => BattleScene(stage, new StoryGameManager(), LevelGame.MostRooms);

    static void LoadingScene(Stage stage)
    {
        AddPopupsAndToasts(stage);
        stage.AddUi(new GameLoading());
    }

    static void SurvivalScene(Stage stage) => BattleScene(stage, new SurvivalManager(), SurvivalManager.numberRoom);

    static void BattleScene(Stage stage, BaseGameManager game, int rooms)
    {
        AddPopupsAndToasts(stage);
        game._Cam = stage.Add(new CameraControl(game, rooms));
        game._Output = stage.AddUi(new GameOutput(game));

        // After its camera and its HUD, because it starts the battle as it is created.
        stage.Add(game);
        AddTutorial(stage);
    }

    static void AddPopupsAndToasts(Stage stage)
    {
        stage.AddUi(new PopupManager(), UiLayer.Popups);
        Toast.AddTo(stage);
    }

    /// <summary>Comes last in a scene: the step it runs on creation may open the scene's screens and popups.</summary>
    static void AddTutorial(Stage stage) => stage.AddUi(new TutManager());
}
