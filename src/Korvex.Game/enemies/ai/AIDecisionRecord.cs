namespace Korvex.Game.Enemies.Ai;

/// <summary>One decision asked in a decision pass: when, in which state, its label and its answer (after its invert flag).</summary>
public readonly record struct AIDecisionRecord(float time, string state, string decision, bool answer);
