namespace Cindermarch.Game.Tutorial;

/// <summary>The dark panel that covers everything but the tutorial's target, and the text box on it.</summary>
public sealed class BGBlackTut : Node
{
    const float endAlphaColor = 0.7f;
    const float durationFade = 0.5f;

    public readonly GuideBox objContent = new();

    readonly Image objPanelBlack = Image.Solid(Palette.Ink);

    public BGBlackTut() : base(nameof(BGBlackTut))
    {
        BlocksInput = YieldsToEditing = true;
        this.Stretched().OnLayer(UiLayer.TutorialShade)
            .With(objPanelBlack.Stretched(), objContent.OnLayer(UiLayer.TutorialGuide));
    }

    /// <summary>Fades in, then shows the text, if there is one, and runs the callback.</summary>
    /// <param name="prompted">The text waits for a tap, and says so below.</param>
    public void Show(string? a_txtContent, bool prompted, Action a_callBack) =>
        objPanelBlack.TweenOpacity(endAlphaColor, durationFade).Then(() =>
        {
            if (a_txtContent is not null)
                objContent.Say(a_txtContent, prompted);
            a_callBack();
        });

    public void SetMinAlphaColorAndHideContent()
    {
        objPanelBlack.KillTweens();
        objPanelBlack.Opacity = 0;
        objContent.Active = false;
    }
}
