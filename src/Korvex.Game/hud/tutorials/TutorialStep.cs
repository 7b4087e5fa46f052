namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// One authored step of the tutorial script: an operation name and its arguments, written "Name arg arg"
/// (for instance "ResetSkill 2"). Parsing checks the name and the argument count, so a typo in a map is
/// an error that names the step rather than a step that silently does nothing.
/// </summary>
public sealed record TutorialStep(string Operation, IReadOnlyList<string> Arguments)
{
    /// <summary>Every operation a step may name, with its argument count.</summary>
    public static readonly IReadOnlyDictionary<string, int> Operations = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        // through the trigger's own hint and demo components
        ["ShowText"] = 0, ["HideText"] = 0, ["ShowFirstTut"] = 0, ["ShowTutorial"] = 0, ["HideTutorial"] = 0,
        // through the level's tutorial controller
        ["DeactiveAllButton"] = 0, ["SetupShoot"] = 0, ["SetupStart"] = 0, ["AutoAim"] = 0, ["DisableCheckAutoAim"] = 0,
        ["ActiveButtonJoystick"] = 0, ["ActiveButtonJump"] = 0, ["ActiveButtonJumpSmall"] = 0, ["ActiveButtonJumpLong"] = 0,
        ["ActiveButtonJumpDouble"] = 0, ["ActiveButtonSkill"] = 0, ["SetupGate"] = 0, ["SetupGateWithTut"] = 0, ["SetupGateBoss"] = 0,
        ["SetupVictoryOnWaveCleared"] = 0, ["SetupSpawnBox"] = 0, ["SetupNotSpawnBox"] = 0, ["WaitToOpenGate"] = 0, ["OpenGate"] = 0,
        ["ResetSkill"] = 1, ["SetupStatsPlayer"] = 0, ["SetupJump"] = 3,
    };

    /// <summary>Steps separated by ";"; blanks are skipped.</summary>
    public static List<TutorialStep> ParseList(string? text, string where)
    {
        var list = new List<TutorialStep>();
        if (string.IsNullOrWhiteSpace(text)) return list;
        foreach (var part in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            list.Add(Parse(part, where));
        return list;
    }

    public static TutorialStep Parse(string text, string where)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) throw new FormatException($"{where}: an empty tutorial step");
        if (!Operations.TryGetValue(words[0], out var count))
            throw new FormatException($"{where}: \"{words[0]}\" is no tutorial operation");
        if (words.Length - 1 != count)
            throw new FormatException($"{where}: \"{words[0]}\" takes {count} argument(s), not {words.Length - 1}");
        var step = new TutorialStep(words[0], words[1..]);
        for (var i = 0; i < count; i++)
            if (!float.TryParse(step.Arguments[i], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                throw new FormatException($"{where}: \"{text}\": \"{step.Arguments[i]}\" is not a number");
        return step;
    }

    public float Number(int index) => float.Parse(Arguments[index], NumberStyles.Float, CultureInfo.InvariantCulture);

    public override string ToString() => Arguments.Count == 0 ? Operation : Operation + " " + string.Join(' ', Arguments);
}
