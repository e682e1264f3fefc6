namespace Cindermarch.Game.Ui.Popups;

/// <summary>A modal window over a dark mask. It scales in and out on real time, so it works in a pause.</summary>
public abstract class BasePopup : Component
{
    public const float duration = 0.25f;
    const float customScale = 0.7f, MaskOpacity = 0.78f;

    readonly Image mask = Image.Solid(Palette.Ink).Named("Mask").Stretched().Faded(0);
    Tween scaling, fading;

    protected static DataManager Manager => DataManager.instance;

    /// <summary>The cross of its dialog, for the tutorial to point at.</summary>
    protected UIButton objButtonClose => Node.GetAll<Dialog>().First().CloseButton!;

    /// <summary>Holds what <see cref="Build"/> made, and does the scaling.</summary>
    protected Node bgScale { get; } = Kit.Overlay();

    protected bool AddMask { get; init; } = true;

    protected bool HideIsDestroy { get; init; }

    /// <summary>The battle goes on under the scale-out, so its controls must not wait for the mask to go.</summary>
    protected bool ResumesBattle { get; init; }

    /// <summary>Its mask is up and keeps every touch from what lies beneath.</summary>
    public bool TakesControls => mask.BlocksInput && mask.ActiveInHierarchy;

    /// <summary>Runs at every show, once the popup is active and filled.</summary>
    public virtual void Init()
    {
        mask.BlocksInput = true;
        PopupScaleShow();
    }

    public void Hide()
    {
        mask.BlocksInput = !ResumesBattle;
        PopupScaleHide();
    }

    /// <summary>The class's own Dissmiss, for a caller that does not know the class.</summary>
    internal abstract void Close();

    /// <summary>Clears a callback, then runs it: a second tap finds nothing, and the callback may set a new one.</summary>
    protected static void RunOnce(ref Action? callBack)
    {
        var running = callBack;
        callBack = null;
        running?.Invoke();
    }

    protected abstract Node Build();

    protected override void OnAttach()
    {
        mask.Active = AddMask;
        Node.With(mask, bgScale.With(Build()));
    }

    protected override void OnDisable() => Live<PopupManager>.Instance?.HideDepthPopup(this);

    void PopupScaleShow()
    {
        bgScale.Scaled(customScale);
        Animate(1, Ease.OutBack, MaskOpacity).Then(() => bgScale.Touchable = true);
    }

    void PopupScaleHide() => Animate(0, Ease.InBack, 0).Then(HideIsDestroy ? Node.Destroy : () => Node.Active = false);

    // Killing the last tween is what lets a show during the scale-out cancel the deactivation.
    // A popup on the move takes no touch, for the player cannot yet, or no longer, read what they would touch.
    Tween Animate(float scale, Ease ease, float maskOpacity)
    {
        bgScale.Touchable = false;
        scaling.Kill();
        fading.Kill();
        fading = mask.TweenOpacity(maskOpacity, duration).Unscaled();
        return scaling = bgScale.TweenScale(scale, duration).Eased(ease).Unscaled();
    }
}

/// <summary>Gives a popup class its <see cref="instance"/> and its <see cref="Dissmiss"/>.</summary>
public abstract class BasePopup<TSelf> : BasePopup where TSelf : BasePopup<TSelf>
{
    /// <summary>The popup, from its show until it is dismissed.</summary>
    public static TSelf? instance => Live<TSelf>.Instance;

    public static void Dissmiss()
    {
        if (instance is not { } popup)
            return;
        Live<TSelf>.Instance = null;
        popup.OnDissmiss();
        popup.Hide();
    }

    internal override void Close() => Dissmiss();

    /// <summary>Makes or reuses the popup, activates it, lets <paramref name="fill"/> set it up and runs its Init.</summary>
    protected static TSelf Open(Action<TSelf>? fill = null)
    {
        if (instance is not { } popup)
        {
            popup = Live<TSelf>.Instance = PopupManager.instance.CreatePopup(typeof(TSelf).Name).Get<TSelf>()!;
            PopupManager.instance.ShowDepthPopup(popup);
            popup.Node.Active = true;
        }

        fill?.Invoke(popup);
        popup.Init();
        return popup;
    }

    /// <summary>The place to drop callbacks, so that nothing runs them once the popup is going.</summary>
    protected virtual void OnDissmiss() { }
}
