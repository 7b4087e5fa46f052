/*
 * Reads the tutorial JSON files and turns their problems into exceptions that name the file. Both
 * loaders go through Read, which handles missing, empty and malformed files; LoadMenuPhase then
 * checks the phase number and each step. TutorialLayerBuilder catches these exceptions and logs
 * them.
 */
using System.Text.Json;
namespace Korvex.Game.Menus.Tutorial;

/// <summary>The tutorial content files; a damaged or missing file is an error naming it.</summary>
public static class TutorialContent
{
    public const int PHASES = 6;
    public const string FOLDER = "tutorial";
    public const string FEATURE_FILE = "feature_phases.json";
    public static readonly string[] RewardKinds = ["soldier", "vehicle", "weapon"];

    private static readonly JsonSerializerOptions Options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string MenuFile(int phase) => $"menu_phase_{phase}.json";

    public static TutorialPhaseData LoadMenuPhase(int phase)
    {
        var data = Read<TutorialPhaseData>(MenuFile(phase));
        // Catches a file saved under another phase's name.
        if (data.phase != phase) throw new InvalidDataException($"{MenuFile(phase)}: holds phase {data.phase}");
        foreach (var (s, i) in data.steps.Select((s, i) => (s, i)))
        {
            // Counts the fields that are not null. A step with both dialog and iris gives 2, an
            // empty one 0, and both are refused.
            var kinds = (s.dialog is null ? 0 : 1) + (s.iris is null ? 0 : 1) + (s.reward is null ? 0 : 1);
            if (kinds != 1) throw new InvalidDataException($"{MenuFile(phase)}: step {i} must be exactly one of dialog, iris or reward");
            if (s.reward is not null && !RewardKinds.Contains(s.reward)) throw new InvalidDataException($"{MenuFile(phase)}: step {i} has the unknown reward \"{s.reward}\"");
        }
        return data;
    }

    public static List<FeaturePhaseData> LoadFeaturePhases() => Read<List<FeaturePhaseData>>(FEATURE_FILE);

    private static T Read<T>(string file)
    {
        var path = AppPaths.Content(FOLDER, file);
        if (!File.Exists(path)) throw new FileNotFoundException($"the tutorial file {FOLDER}/{file} is missing", path);
        try
        {
            // A file holding just the JSON literal null deserializes to null and is reported as
            // empty. That exception is no JsonException, so the catch below does not wrap it
            // again.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new InvalidDataException($"{FOLDER}/{file} is empty");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{FOLDER}/{file} is not a valid tutorial file: {e.Message}", e);
        }
    }
}
