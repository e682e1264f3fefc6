namespace Cindermarch.Engine.Scenes;

/// <summary>A scene that waits to replace the current one.</summary>
public sealed class SceneLoad(int index)
{
    public int Index { get; } = index;

    /// <summary>Once set, the scene takes over at the end of the step.</summary>
    public bool AllowActivation { get; set; }
}

// Changing scene.
public sealed partial class Stage
{
    readonly IReadOnlyList<Action<Stage>> scenes;
    SceneLoad? pendingScene;

    /// <summary>A new scene has been built.</summary>
    public event Action<int>? SceneChanged;

    /// <summary>The index of the scene on show; -1 before the first.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>The scene on show will be gone by the end of this step.</summary>
    public bool IsLeavingScene => pendingScene is { AllowActivation: true };

    /// <summary>Changes scene at the end of the step. Of several requests the last one holds.</summary>
    public void LoadScene(int index) => LoadSceneHeld(index).AllowActivation = true;

    public SceneLoad LoadSceneHeld(int index) => pendingScene = new SceneLoad(index);

    void ChangeScene()
    {
        if (pendingScene is not { AllowActivation: true, Index: var index })
            return;

        foreach (var node in Ui.Children.Concat(World.Children).Where(node => !node.Persistent).ToList())
            node.Destroy();
        ClearAway();
        Pooled.Clear();
        Camera = new Camera();
        pendingScene = null;
        SceneIndex = index;
        scenes[index](this);
        SceneChanged?.Invoke(index);
    }
}
