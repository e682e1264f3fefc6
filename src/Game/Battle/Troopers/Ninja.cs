namespace Cindermarch.Game.Battle.Troopers;

/// <summary>The Swordman's trooper, with one quick cut.</summary>
public sealed class Ninja() : Trooper("troopers/ninja");
