namespace Cindermarch.Engine.Ui;

/// <summary>A control that reports its clicks, and has no looks of its own.</summary>
public class Button(string name = "", Action? onClick = null) : Control(name)
{
    public event Action? Clicked = onClick;

    /// <summary>When off, it still takes touches but raises no click.</summary>
    public virtual bool Interactable { get; set; } = true;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
