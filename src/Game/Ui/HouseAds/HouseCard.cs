namespace Cindermarch.Game.Ui.HouseAds;

/// <summary>A full-screen placement of the game's own. Everything else is suspended until it is closed.</summary>
public abstract class HouseCard(Poster poster) : Component
{
    Dialog dialog = null!;

    public event Action? Closed;

    /// <summary>What goes under the poster, a button high.</summary>
    protected abstract Node BuildFooter();

    protected override void OnAttach()
    {
        dialog = Kit.Dialog(poster.TitleTerm, Kit.Column(poster.Build(), BuildFooter()), Close);
        Node.BlocksInput = true;
        Node.With(Kit.Backdrop(), Kit.Rays(2200).Faded(0.5f), dialog);
    }

    protected override void OnCreate()
    {
        Stage.Current.SuspendFor(Node);
        // As a popup does, it takes no touch until it can be read.
        dialog.Touchable = false;
        dialog.PopIn().Then(() => dialog.Touchable = true);
    }

    protected override void OnUpdate()
    {
        if (Stage.Current.Input.BackPressed)
            Close();
    }

    protected void Close()
    {
        Node.Destroy();
        Closed?.Invoke();
    }
}
