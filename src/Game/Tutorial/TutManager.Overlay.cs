namespace Cindermarch.Game.Tutorial;

// The shade, and the one object that is lifted above it.
public sealed partial class TutManager
{
    const float timeDelayTut = 0.2f;

    readonly BGBlackTut _BGBlackTut = new();
    readonly TutorialHand handTut = new();
    readonly BGButtonTut _BGButtonTut;
    Node? tempObjHadCanvas, objBefore;
    int? layerBeforeLifting;
    Sequence? showing;
    bool shadeIsUp;

    public TutManager() => _BGButtonTut = new BGButtonTut(ButtonTapToContinue);

    /// <summary>The object that the player is being shown, once the shade has come up.</summary>
    public Node? Target => shadeIsUp ? tempObjHadCanvas : null;

    /// <summary>Whether the overlay is up, so that nothing but its target can be touched.</summary>
    public bool IsShading => _BGBlackTut.Active;

    public void HideAllTut()
    {
        ClearBgTut();
        _BGBlackTut.Active = false;
    }

    /// <summary>Shows nothing, but goes on blocking touches.</summary>
    public void ClearBgTut()
    {
        showing?.Stop();
        _BGBlackTut.SetMinAlphaColorAndHideContent();
        _BGButtonTut.Hide();
        handTut.Active = false;
        RemoveCanvas();
        shadeIsUp = false;
        secondsWithoutWayOn = 0;
        targetRefused = false;
    }

    protected override void OnAttach() => Node.With(_BGBlackTut.Hidden(), _BGButtonTut, handTut.Hidden());

    protected override void OnUpdate() => WatchForDeadEnd();

    // Once everything else has moved in a step, so that the box and the hand stand clear of a hero as it is drawn.
    IEnumerable<Wait> FollowingTarget()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            FollowTarget();
        }
    }

    void ShowPanelBlack(Node? a_objWillAddCanvas, string? a_content, bool a_showHandTut, bool a_showPanelTapToContinue)
    {
        ClearBgTut();
        _BGBlackTut.Active = true;
        // The text, the target, the hand and the tap come up together, so that nothing is touched before it is explained.
        showing = After(timeDelayTut, () => _BGBlackTut.Show(a_content, a_showPanelTapToContinue, () =>
        {
            if (a_showPanelTapToContinue)
                _BGButtonTut.EnableButton(a_objWillAddCanvas);
            AddCanvas(a_objWillAddCanvas);
            handTut.Active = a_showHandTut && a_objWillAddCanvas is not null;
            shadeIsUp = true;
            FollowTarget();
        }));
    }

    void AddCanvas(Node? a_objWillAddCanvas)
    {
        tempObjHadCanvas = a_objWillAddCanvas;
        if (a_objWillAddCanvas is null)
            return;
        layerBeforeLifting = a_objWillAddCanvas.Layer;
        a_objWillAddCanvas.Layer = UiLayer.TutorialTarget;
    }

    void RemoveCanvas()
    {
        objBefore = tempObjHadCanvas ?? objBefore;
        tempObjHadCanvas?.Layer = layerBeforeLifting;
        tempObjHadCanvas = null;
    }

    // Every step, since a target may still be sliding or scaling into place.
    void FollowTarget()
    {
        if (!_BGBlackTut.Active)
            return;
        var shown = OnShow.Now();
        var (kept, texts) = (shown.Kept(tempObjHadCanvas, objBefore), shown.Texts());
        var keepClear = new List<Rect>();
        var target = tempObjHadCanvas is { ActiveInHierarchy: true } lifted ? lifted : null;
        var buttons = shown.ButtonsBeside(target);
        if (target is not null)
        {
            target.Parent?.GetInParents<ScrollList>()?.Reveal(target);
            var area = target.ScreenArea;
            keepClear.Add(area);

            // What a step points into is what it speaks of, and the box leaves it in view before anything else.
            if (target.Parent?.GetInParents<KeptInView>() is { Always: false } panel)
                keepClear.Add(panel.Area);

            // A hand must reach into the panel that holds its target.
            if (handTut.Active)
            {
                keepClear.Add(handTut.PointAt(TutorialHand.AimWithin(target).ScreenArea,
                    [.. kept.Where(panel => !panel.Contains(area.Center)), .. texts], buttons));
            }
        }
        handTut.Opacity = keepClear.Count > 0 ? 1 : 0;
        if (_BGBlackTut.objContent.Active)
            _BGBlackTut.objContent.StandClearOf(keepClear, kept, [texts, buttons, shown.Panels()], shown.Portraits());
        _BGButtonTut.HangUnder(_BGBlackTut.objContent);
    }
}
