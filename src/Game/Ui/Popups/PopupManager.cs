namespace Cindermarch.Game.Ui.Popups;

/// <summary>Holds a scene's popups, the one shown last on top.</summary>
public sealed class PopupManager() : BaseManager("Popups", typeof(BasePopup))
{
    readonly List<BasePopup> showing = [];

    public static PopupManager instance => Live<PopupManager>.Instance!;

    /// <summary>From the bottom up, those still scaling out included.</summary>
    public IReadOnlyList<BasePopup> activePopups => showing;

    /// <summary>A popup keeps the player from what lies beneath it, the battle's controls among them.</summary>
    public bool TakesControls => showing.Exists(popup => popup.TakesControls);

    public Node CreatePopup(string popupName) => View(popupName);

    public void ShowDepthPopup(BasePopup popup)
    {
        showing.Remove(popup);
        showing.Add(popup);
        popup.Node.SiblingIndex = int.MaxValue;
    }

    public void HideDepthPopup(BasePopup popup) => showing.Remove(popup);

    public void DismissAll()
    {
        foreach (var popup in showing.ToList())
            popup.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Live<PopupManager>.Instance = this;
    }
}
