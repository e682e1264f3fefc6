namespace Cindermarch.Game.Tutorial;

/// <summary>Takes a tap anywhere on the screen, the lifted target included, for the steps that only explain.</summary>
public sealed class BGButtonTut : Button
{
    const float ScreenMargin = 12;

    readonly Node objTapToContinue;

    public BGButtonTut(Action onTap) : base("TapToContinue", onTap)
    {
        var prompt = Kit.Text("Tut/tap_to_continue", 600, 30).Colored(Palette.Gold);
        objTapToContinue = Kit.Caption(prompt);
        this.Stretched().OnLayer(UiLayer.TutorialGuide).Hidden().With(objTapToContinue);
        prompt.TweenOpacity(0.65f, 0.7f).Eased(Ease.InOutSine).Looped();
    }

    public bool IsEnabled => Active;

    /// <summary>A player who is told about a key will try it, so the target's own keys continue too.</summary>
    public void EnableButton(Node? target)
    {
        Keys = [Key.Space, Key.Enter, .. target?.GetAll<Control>().SelectMany(control => control.Keys) ?? []];
        Active = true;
    }

    public void Hide() => Active = false;

    /// <summary>Under the box, kept on the screen where a narrow box stands by its edge.</summary>
    public void HangUnder(GuideBox box)
    {
        var place = box.Position + box.Footer;
        float reach = Stage.Screen.Size.X / 2 - objTapToContinue.Size.X / 2 - ScreenMargin;
        objTapToContinue.Teleport(place with { X = Math.Clamp(place.X, -reach, reach) });
    }
}
