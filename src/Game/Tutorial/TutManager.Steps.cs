namespace Cindermarch.Game.Tutorial;

// The kinds of step that stages are made of. Steps added together run one after the other.
public sealed partial class TutManager
{
    delegate void Step(Node? target, bool hand);

    static Step Nothing => (_, _) => { };

    /// <summary>The main menu's own start-up then calls for the next step.</summary>
    static Step MainMenu => Do(GameUi.Current.OpenMainMenu);

    Step Highlight => (target, hand) => ShowPanelBlack(target, null, hand, false);

    /// <summary>For a stage's last target: once it shows, the stage need never be repeated.</summary>
    Step HighlightAndSave => Highlight + Do(SaveNextStage);

    Step Finish => Do(() =>
    {
        SaveNextStage();
        EnterCheckpoint();
    });

    static Step Do(Action action) => (_, _) => action();

    /// <summary>Shows a text and waits for the target to be used.</summary>
    Step Show(int text, TutState? ofStage = null) =>
        (target, hand) => ShowPanelBlack(target, Text(ofStage ?? Progress.curState, text), hand, false);

    /// <summary>Shows a text and waits for a tap anywhere.</summary>
    Step Tell(int text) => (target, hand) => ShowPanelBlack(target, Text(Progress.curState, text), hand, true);

    /// <summary>Skips the rest of the stage when what it teaches cannot be done just now.</summary>
    Step If(Func<bool> possible, Step step) => (target, hand) =>
    {
        if (possible())
            step(target, hand);
        else
            GiveUpStage();
    };

    static void SaveNextStage() => Manager.ChangeSaveTutState(StageAfter(Progress.curState));

    void EnterCheckpoint()
    {
        Manager.ChangeCurTutState();
        UpdateTut(null, false);
    }
}
