namespace Korvex.Game.Campaign;

/// <summary>What a finished node reported: who played, whether it was won, and the enemy levels it spanned.</summary>
public sealed record NodeResult(int charId, bool isComplete, int waveStart, int waveEnd, IReadOnlyList<PerkResource> perkResources);
