/*
 * Reveals the results of a sweep row by row. Show keeps the callback, stops any sequence still
 * running and starts AddRows, which hides the rows and then initialises one every tenth of a
 * second. Initialising a row also starts its rewards, so it must happen once per run. The OK
 * button stays hidden until the last row is in.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>Lists the runs of a sweep as they come in. Each row pays for itself.</summary>
public sealed class PopupSweep : BasePopup<PopupSweep>
{
    public const int MostRuns = 10;
    const int VisibleRows = 4;
    const float timeDelay = 0.1f, spacing = 5, ScrollTime = 0.5f, Pitch = SweepItem.Height + spacing;
    const float ChestX = -230;

    readonly SweepItem[] sweepItems = [.. Enumerable.Range(0, MostRuns).Select(_ => new SweepItem())];
    ScrollList list = null!;
    Node objButtonOk = null!;
    Action? btnOkCallback;
    Tween tween;

    public static void Show(int a_num, Action a_okCallBack) => Open(popup =>
    {
        popup.btnOkCallback = a_okCallBack;
        popup.StopSequences();
        popup.StartSequence(popup.AddRows(a_num));
    });

    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(objButtonOk, TutState.tut_11_sweep);
    }

    public void ButtonOK() => RunOnce(ref btnOkCallback);

    protected override Node Build() => Kit.Dialog("PopupSweep/ui_title", Kit.Column(
        Kit.Piece("well").Sized(SweepItem.Width + 48, 210).With(
            Kit.Cropped(8, Kit.Rays(620).At(ChestX, 0)),
            Kit.Icon("ui/products/chest", 210).At(ChestX, 0).Bobbing(),
            Kit.Sparkles(240, 160).At(ChestX, 0),
            Kit.Text("PopupSweep/ui_des", 420, 38, lines: 3).Colored(Palette.Parchment).At(Anchor.Right, -36)),
        Kit.Parchment(list = Kit.Scroll(SweepItem.Width, VisibleRows * Pitch, Kit.Column(spacing, sweepItems))),
        Kit.Box(290, Kit.ButtonHeight, objButtonOk = Kit.Button("Ok", "All/btn_ok", ButtonOK, Tone.Confirm).AsMain())));

    /// <summary>
    /// The count may not exceed MostRuns, the number of rows built, or the indexing below throws.
    /// </summary>
    IEnumerable<Wait> AddRows(int count)
    {
        objButtonOk.Active = false;
        list.Sized(SweepItem.Width, Math.Min(count, VisibleRows) * Pitch);
        foreach (var row in sweepItems)
            row.Active = false;
        for (int index = 0; index < count; index++)
        {
            yield return Wait.Seconds(timeDelay);
            sweepItems[index].Init(index);
            // A scroll lasts 0.5 seconds and rows come every 0.1, so the old tween must end before
            // a new one drives the same offset.
            tween.Kill();
            // Pitch is 88 + 5 = 93. The first four rows give 0 or less and do not scroll, and the
            // fifth gives (5 - 4) * 93 = 93, one row down.
            float hidden = (index + 1 - VisibleRows) * Pitch;
            if (hidden > 0)
                tween = list.TweenValue(list.Offset, hidden, ScrollTime, offset => list.Offset = offset);
        }
        objButtonOk.Active = true;
    }
}
