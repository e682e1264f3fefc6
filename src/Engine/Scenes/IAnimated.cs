namespace Cindermarch.Engine.Scenes;

/// <summary>A node that moves on by itself each step while it is active, after the tweens.</summary>
public interface IAnimated
{
    void Animate();
}
