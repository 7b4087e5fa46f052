namespace Korvex.Game.LiveOps;

/// <summary>Progress to add to the first quest of a kind.</summary>
public readonly record struct BattleQuestUpdate(int id, int x);
