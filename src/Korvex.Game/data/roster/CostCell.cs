namespace Korvex.Game.Data.Roster;

/// <summary>One cell of an upgrade cost: what it takes and how much.</summary>
public readonly record struct CostCell(RESOURCE_TYPE kind, int amount);
