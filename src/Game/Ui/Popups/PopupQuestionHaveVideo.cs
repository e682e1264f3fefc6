/*
 * Show fills the title, text and video callback inside Open, and Build wires the two buttons, so
 * pressing the video button runs the caller's callback and leaves the popup open until something
 * calls Dissmiss.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>Offers something for a video. The button stays armed, since a video may give no reward.</summary>
public sealed class PopupQuestionHaveVideo : BasePopup<PopupQuestionHaveVideo>
{
    readonly Label txtContent = Message.Text();
    Dialog dialog = null!;
    Action? watchVideoCallBack;

    public static void Show(string a_titles, string a_content, Action? a_watchVideoCallBack) => Open(popup =>
    {
        popup.dialog.Title.Text = a_titles;
        popup.txtContent.Text = a_content;
        popup.watchVideoCallBack = a_watchVideoCallBack;
    });

    public void ButtonVideo() => watchVideoCallBack?.Invoke();

    public void ButtonClose() => Dissmiss();

    protected override Node Build() => dialog = Kit.Dialog(null, Kit.Column(28,
        Message.Plate("gift", txtContent, Tone.Video),
        Kit.VideoButton("Video", "All/btn_watch", ButtonVideo, width: 380)), ButtonClose);

    /// <summary>
    /// A press that arrives after dismissal finds null and does nothing.
    /// </summary>
    protected override void OnDissmiss() => watchVideoCallBack = null;
}
