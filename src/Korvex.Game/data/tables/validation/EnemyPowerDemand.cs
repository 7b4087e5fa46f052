namespace Korvex.Game.Data.Tables.Validation;

/// <summary>One row entry an enemy template reads at every spawn: its table id and the entry of one row array.</summary>
public readonly record struct EnemyPowerDemand(string Template, int Id, string Field, int Index);
