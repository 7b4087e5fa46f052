namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>Whom a homing bullet looks for.</summary>
public enum TargetType { Enemy = 0, Player = 1 }
