namespace Cindermarch.Game.Ui;

/// <summary>Shows a red dot for as long as something waits for the player behind a button.</summary>
public sealed class RedPoint(RedPointType redPointType, Node objRedPoint) : Component
{
    public void ShowRedPoint(RedPointType a_redPointType)
    {
        if (a_redPointType == redPointType)
            objRedPoint.Active = DataManager.instance.CheckShowRedPoint(redPointType);
    }

    protected override void OnEnable()
    {
        DataManager.instance.actRedPoint.Subscribe(this, ShowRedPoint);
        ShowRedPoint(redPointType);
    }
}
