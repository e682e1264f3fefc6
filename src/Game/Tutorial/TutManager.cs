namespace Cindermarch.Game.Tutorial;

/// <summary>Runs the tutorial in a scene. It keeps no progress: views call it as the player reaches each step.</summary>
public sealed partial class TutManager : Component
{
    /// <summary>Raised with the current stage when the player taps to continue.</summary>
    public readonly Signal<TutState> actTutState = new();

    public static TutManager instance => Live<TutManager>.Instance!;

    static DataManager Manager => DataManager.instance;
    static TutData Progress => Manager.tutData;

    public bool IsTut() => Manager.IsTut;

    public bool CheckIsTut(TutState a_tutState) => Progress.curState == a_tutState;

    /// <summary>Runs the next step of the current stage, which may point at the given object.</summary>
    public void UpdateTut(Node? a_objWillAddCanvas, bool a_showHand)
    {
        if (CheckIsTut(TutState.outTut))
        {
            HideAllTut();
            return;
        }

        var steps = StepsOf(Progress.curState);
        if (Progress.curTut < steps.Length)
            steps[Progress.curTut++](a_objWillAddCanvas, a_showHand);
    }

    /// <summary>Runs the next step with the hand on a target, if one of some stages is running.</summary>
    public void PointDuring(Node? target, params ReadOnlySpan<TutState> stages)
    {
        if (stages.Contains(Progress.curState))
            UpdateTut(target, target is not null);
    }

    public void NextTut_NotSave(TutState a_curTutState) => Manager.ChangeCurTut_NotSave(a_curTutState);

    public void ShowTut_NotSave(TutState a_tutState, Node? a_objWillAddCanvas, bool a_showHand)
    {
        Highlight(a_objWillAddCanvas, a_showHand);
        NextTut_NotSave(a_tutState);
    }

    public void UpdateNewTut_ShowTutNow(TutState a_tutState, Node? a_objWillAddCanvas, bool a_showHand)
    {
        Highlight(a_objWillAddCanvas, a_showHand);
        UpdateNewTut_NotShowTut(a_tutState);
    }

    public void UpdateNewTut_NotShowTut(TutState a_tutState)
    {
        Manager.ChangeSaveTutState(a_tutState);
        Manager.ChangeCurTutState();
    }

    /// <summary>Repeats the rules for a name, without moving on.</summary>
    public void UpdateTutUserName(Node? a_objWillAddCanvas, bool a_showHand) =>
        ShowPanelBlack(a_objWillAddCanvas, Text(TutState.tut_2_userName, 0), a_showHand, false);

    public void ButtonTapToContinue() => actTutState.Raise(Progress.curState);

    protected override void OnCreate()
    {
        Live<TutManager>.Instance = this;
        UpdateTut(null, false);
    }

    static string Text(TutState stage, int index) => Localisation.Get($"Tut/tut_{(int)stage + 1}_{index}");
}
