/*
 * Build creates the dialog around the content a subclass supplies in BuildQuestion, and Ask fills
 * in the texts and both callbacks. Each button passes its callback to RunOnce, and OnDissmiss
 * drops whichever was not used.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>A popup that asks something and takes one answer.</summary>
public abstract class QuestionPopup<TSelf> : BasePopup<TSelf> where TSelf : QuestionPopup<TSelf>
{
    readonly Label txtContent = Message.Text();
    Label txtTitles = null!;
    Action? yesCallBack, noCallBack;

    protected UIButton objButtonYes { get; private set; } = null!;

    public void ButtonYes() => RunOnce(ref yesCallBack);

    public void ButtonNo() => RunOnce(ref noCallBack);

    /// <summary>
    /// Build must have run first, since it assigns txtTitles and objButtonYes.
    /// </summary>
    protected void Ask(string title, string content, Action? yes, Action? no)
    {
        txtTitles.Text = title;
        txtContent.Text = content;
        yesCallBack = yes;
        noCallBack = no;

        // Ask can run again on the same button, so its keys are emptied before AsMainBesideJump
        // sets it up.
        objButtonYes.Keys = [];
        objButtonYes.AsMainBesideJump();
    }

    protected abstract Node BuildQuestion(Label text);

    protected override Node Build()
    {
        var dialog = Kit.Dialog(null, Kit.Column(28,
            BuildQuestion(txtContent),
            Kit.Row(40,
                Kit.Button("No", "All/btn_no", ButtonNo, Tone.Danger),
                objButtonYes = Kit.Button("Yes", "All/btn_yes", ButtonYes, Tone.Confirm))));
        txtTitles = dialog.Title;
        return dialog;
    }

    protected override void OnDissmiss() => yesCallBack = noCallBack = null;
}
