namespace Korvex.Game.Enemies.Wiring;

/// <summary>The resolved actions of one event setting, run on the enemy they are given.</summary>
public delegate void FinalActionDelegate(Enemy target);
