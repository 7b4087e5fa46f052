namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// A transition: decision labels in order ("!label" inverts that entry's answer), the state to go to
/// when all of them answer true and the one when any answers false; either may be empty.
/// </summary>
[Serializable]
public class AITransition
{
    public List<string> Decisions = new();
    public string TrueState = "";
    public string FalseState = "";

    [NonSerialized] internal List<AIDecision> decisions = new();
    // what a decision pass reads, side by side in one array: the brain walks it for every enemy every frame
    [NonSerialized] internal Asked[] asked = [];

    internal readonly record struct Asked(AIDecision decision, string entry, bool invert);

    // one asked decision of a state's pass: its transition, and where that transition's entries end
    internal readonly record struct Ask(AIDecision decision, string entry, bool invert, AITransition transition, int end);

    public Action? OnTrue;
    public Action? OnFalse;

    public IReadOnlyList<AIDecision> ResolvedDecisions => decisions;

    public static (string label, bool invert) ParseEntry(string entry) =>
        entry.StartsWith('!') ? (entry[1..].Trim(), true) : (entry.Trim(), false);
}
