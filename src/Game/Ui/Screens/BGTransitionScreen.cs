namespace Cindermarch.Game.Ui.Screens;

/// <summary>How one screen gives way to the next.</summary>
public enum TransitionState
{
    /// <summary>Darken over the old screen, then reveal the new one.</summary>
    none,

    /// <summary>Start dark and reveal the new screen.</summary>
    curScreenSetBlackColor,
}

/// <summary>The dark curtain behind which screens are swapped.</summary>
public sealed class BGTransitionScreen : Component
{
    public const float duration = 0.7f;

    Tween fade;

    public float RunTransition { get => Node.Opacity; set => Node.Opacity = value; }

    public void ShowFirstScreen()
    {
        fade.Kill();
        RunTransition = 0;
        AcceptClick();
    }

    /// <param name="hideScreenCallBack">Runs at the moment when the screen is fully covered.</param>
    public void ShowScreen(Action hideScreenCallBack, TransitionState a_transitionState)
    {
        // A swap asked for during another takes the curtain over from where it is, which keeps it from flickering.
        fade.Kill();
        if (a_transitionState == TransitionState.curScreenSetBlackColor)
        {
            Reveal(hideScreenCallBack);
            return;
        }

        NotClick();
        fade = Node.TweenOpacity(1, duration).Then(() => Reveal(hideScreenCallBack));
    }

    public void AcceptClick() => Node.BlocksInput = false;

    public void NotClick() => Node.BlocksInput = true;

    void Reveal(Action hideScreenCallBack)
    {
        RunTransition = 1;
        AcceptClick();
        fade = Node.TweenOpacity(0, duration);
        hideScreenCallBack();
    }
}
