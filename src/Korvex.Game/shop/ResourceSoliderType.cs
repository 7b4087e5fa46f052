namespace Korvex.Game.Shop;

/// <summary>Which pull cinematic the shop plays.</summary>
public enum ResourceSoliderType { CHARACTER = 0, WEAPON = 1, ARMOR = 2, HELMET = 3, VEHICLE = 4 }
