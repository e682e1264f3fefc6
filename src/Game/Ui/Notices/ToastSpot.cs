namespace Cindermarch.Game.Ui.Notices;

/// <summary>
/// Where a toast may sit in a dialog that leaves it no room below: a picture whose foot holds no text and no button.
/// </summary>
public sealed class ToastSpot : Component
{
    // Short of the picture's edges, so that the toast stands clear of its frame.
    const float Margin = 24;

    /// <summary>The spot of the dialog on top, if it keeps one.</summary>
    public static Rect? Area()
    {
        Rect? area = null;
        foreach (var spot in Stage.Current.Ui.GetAll<ToastSpot>())
        {
            if (spot.IsRunning)
                area = spot.Node.ScreenArea.Grown(new Vec2(-Margin));
        }
        return area;
    }
}
