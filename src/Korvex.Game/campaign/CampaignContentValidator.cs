namespace Korvex.Game.Campaign;

/// <summary>
/// Checks before play that every chapter of the campaign has its level scene and the wave maps its
/// nodes draw from, so a missing chapter is named by the validator instead of failing mid-run.
/// </summary>
public static class CampaignContentValidator
{
    /// <summary>The level scene a chapter plays (the scene controller loads chapter c as "Chap" c + 1).</summary>
    public static string SceneOf(int chapter) => string.Format(CultureInfo.InvariantCulture, SceneNames.ChapterFormat, chapter + 1);

    public static List<string> Run() => Check(Enumerable.Range(0, ChapterDataController.MAX_CHAPTER), GameScenes.LevelSceneNames().ToHashSet(), LoadWaves);

    private static WaveTemplateSet? LoadWaves(string scene) => WaveLibrary.HasScene(scene) ? WaveLibrary.Get(scene) : null;

    /// <summary>One problem per chapter without a registered scene, without wave maps, or with an empty list a node needs.</summary>
    public static List<string> Check(IEnumerable<int> chapters, ISet<string> registeredScenes, Func<string, WaveTemplateSet?> waves)
    {
        var problems = new List<string>();
        foreach (var chapter in chapters)
        {
            var scene = SceneOf(chapter);
            if (!registeredScenes.Contains(scene)) problems.Add($"chapter {chapter}: scene \"{scene}\" is not registered");
            WaveTemplateSet? set;
            try { set = waves(scene); }
            catch (Exception e) when (e is Korvex.Engine.Tiles.TiledFormatException or ArgumentException or IOException or System.Text.Json.JsonException)
            {
                problems.Add($"chapter {chapter}: wave maps of \"{scene}\": {e.Message}");
                continue;
            }
            if (set is null)
            {
                problems.Add($"chapter {chapter}: no wave maps under {WaveLibrary.Folder}/{scene}");
                continue;
            }
            foreach (var missing in MissingLists(set)) problems.Add($"chapter {chapter}: \"{scene}\" has no {missing} wave map");
        }
        return problems;
    }

    // the lists a node's sequencer draws from; the extra lists are optional
    private static IEnumerable<string> MissingLists(WaveTemplateSet set)
    {
        if (set.waveStart is null) yield return WaveLibrary.ListStart;
        if (set.waveBoss is null) yield return WaveLibrary.ListBoss;
        if (set.power0.Count == 0) yield return nameof(WaveType.WavePower0);
        if (set.power25.Count == 0) yield return nameof(WaveType.WavePower25);
        if (set.power50.Count == 0) yield return nameof(WaveType.WavePower50);
        if (set.supply.Count == 0) yield return nameof(WaveType.WaveSupply);
        if (set.miniBoss.Count == 0) yield return nameof(WaveType.WaveMiniBoss);
    }
}
