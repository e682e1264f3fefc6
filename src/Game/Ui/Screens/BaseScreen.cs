namespace Cindermarch.Game.Ui.Screens;

/// <summary>A full-screen view of the main-menu scene. It is built once and initialised at every show.</summary>
public abstract class BaseScreen : Component
{
    protected static DataManager Manager => DataManager.instance;

    public virtual void Init() { }

    /// <summary>Runs in place of <see cref="Init()"/> when the show came with parameters.</summary>
    public virtual void Init(object[] para) { }

    /// <summary>The screen's tree, which is stretched over the whole window.</summary>
    protected abstract Node Build();

    protected override void OnAttach()
    {
        Node.BlocksInput = true;
        Node.AddChild(Build().Stretched());
    }
}
