namespace Cindermarch.Game.Ui;

/// <summary>Marks what a guide laid over a view must leave in view: a balance, a title, a rule, a score.</summary>
public sealed class Landmark : Component
{
}
