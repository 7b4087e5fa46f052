namespace Korvex.Game.Menus.Tutorial;

/// <summary>A feature tutorial phase: its label and the target names of its steps ("" where a screen registers the target).</summary>
public sealed record FeaturePhaseData(string namePhase, List<string> targets);
