namespace Korvex.Game.Enemies.Wiring;

/// <summary>A designer-wired enemy event without a parameter: the turn's wiring replaces it at every spawn.</summary>
public delegate void EnemyEvent();
