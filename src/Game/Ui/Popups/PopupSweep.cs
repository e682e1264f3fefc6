/*
 * Show stops any sequence still running, then starts AddRows, which fills a fixed pool of rows one
 * at a time and scrolls the list to keep the newest in view. The OK button is hidden until the
 * last row is in, and pressing it runs the caller's callback through RunOnce.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Lists the runs of a sweep as they come in. Each row pays for itself.</summary>
public sealed class PopupSweep : BasePopup<PopupSweep>
{
    public const int MostRuns = 10;
    const int VisibleRows = 4;
    const float timeDelay = 0.1f, spacing = 5, ScrollTime = 0.5f, Pitch = SweepItem.Height + spacing;

    /// <summary>
    /// The rows are made once and reused. AddRows indexes this array directly, so a count above
    /// MostRuns would throw.
    /// </summary>
    readonly SweepItem[] sweepItems = [.. Enumerable.Range(0, MostRuns).Select(_ => new SweepItem())];
    readonly Node ruling = Kit.Column(spacing, Enumerable.Range(0, VisibleRows).Select(_ =>
        Kit.Piece("stripe").Sized(SweepItem.Width, SweepItem.Height))).Faded(0.35f);
    ScrollList list = null!;
    Node objButtonOk = null!;
    Action? btnOkCallback;
    Tween tween;

    public static void Show(int a_num, Action a_okCallBack) => Open(popup =>
    {
        popup.btnOkCallback = a_okCallBack;
        // An earlier sequence left running would go on filling the same rows alongside the new
        // one.
        popup.StopSequences();
        popup.StartSequence(popup.AddRows(a_num));
    });

    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(objButtonOk, TutState.tut_11_sweep);
    }

    public void ButtonOK() => RunOnce(ref btnOkCallback);

    protected override Node Build() => Kit.Dialog("PopupSweep/ui_title", Kit.Column(28,
        Kit.Row(
            Kit.Piece("well").Sized(340, 420).With(
                new Node { Clips = true }.Stretched(8).With(Kit.Rays(620).At(0, -40)),
                Kit.Icon("ui/products/chest", 260).At(0, -60).Bobbing(),
                Kit.Sparkles(280, 240).At(0, -60),
                Kit.Text("PopupSweep/ui_des", 300, 28, lines: 3).Colored(Palette.Parchment).At(Anchor.Bottom, 0, -24)),
            Kit.Parchment(
                Kit.Overlay(ruling.At(0, -spacing / 2)),
                list = Kit.Scroll(SweepItem.Width, VisibleRows * Pitch, Kit.Column(spacing, sweepItems)))),
        Kit.Box(290, Kit.ButtonHeight, objButtonOk = Kit.Button("Ok", "All/btn_ok", ButtonOK, Tone.Confirm))));

    IEnumerable<Wait> AddRows(int count)
    {
        objButtonOk.Active = false;
        // The faded stripes stand in for empty rows, so they show only when fewer than four runs
        // leave a gap.
        ruling.Active = count < VisibleRows;
        Array.ForEach(sweepItems, row => row.Active = false);
        for (int index = 0; index < count; index++)
        {
            yield return Wait.Seconds(timeDelay);
            sweepItems[index].Init(index);
            // A scroll takes 0.5 seconds but rows come every 0.1, so the previous tween is usually
            // still moving the offset and must end first.
            tween.Kill();
            // The height of the rows above the window: the fourth row gives 0 and no scroll, the
            // fifth gives one Pitch, the tenth six.
            float hidden = (index + 1 - VisibleRows) * Pitch;
            if (hidden > 0)
                tween = list.TweenValue(list.Offset, hidden, ScrollTime, offset => list.Offset = offset);
        }
        objButtonOk.Active = true;
    }
}
