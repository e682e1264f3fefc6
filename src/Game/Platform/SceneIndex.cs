namespace Cindermarch.Game.Platform;

/// <summary>The five scenes, as the stage numbers them.</summary>
public static class SceneIndex
{
    public const int Launch = 0;
    public const int MainMenu = 1;
    public const int Story = 2;
    public const int Loading = 3;
    public const int Survival = 4;
}
