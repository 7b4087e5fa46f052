namespace Korvex.Game.Campaign;

/// <summary>
/// Keeper of the mid-node checkpoint, saved under "key_node_progress": answers whether the stored
/// node can be continued and deletes a checkpoint that no longer applies.
/// </summary>
public sealed class SaveNodeProgressController : NMSingleton<SaveNodeProgressController>
{
    public const string KEY_NODE_PROGRESS = "key_node_progress";

    private NodeProgress? _nodeProgress;
    private bool _loaded;

    public override void Init()
    {
        _nodeProgress = null;
        _loaded = false;
        SceneController.instance.onChangeSceneState += OnChangeSceneState;
    }

    // the tutorial level and the first menu stage never continue a node
    private void OnChangeSceneState(SceneState state)
    {
        if (!IsContainProgress()) return;
        var tut = TutorialDataController.instance.Tutorial;
        if (state == SceneState.Tutorial || (state == SceneState.Menu && tut.phase == 0 && !tut.canActivePhase)) DeleteProgress();
    }

    public bool IsContainProgress() => SaveLoadHandler.Exist(KEY_NODE_PROGRESS);

    /// <summary>The stored checkpoint, loaded on first use and cached; null without one.</summary>
    public NodeProgress? GetNodeProgress()
    {
        if (!IsContainProgress()) return null;
        if (_loaded && _nodeProgress is not null) return _nodeProgress;
        _loaded = true;
        return _nodeProgress = SaveLoadHandler.Load<NodeProgress>(KEY_NODE_PROGRESS);
    }

    public void SaveProgress(NodeProgress nodeProgress)
    {
        _nodeProgress = nodeProgress;
        _loaded = true;
        SaveLoadHandler.Save(KEY_NODE_PROGRESS, nodeProgress);
    }

    public void SaveNodeProgress(NodeProgress progress) => SaveProgress(progress);

    public void DeleteProgress()
    {
        _nodeProgress = null;
        _loaded = false;
        SaveLoadHandler.DeleteKey(KEY_NODE_PROGRESS);
    }

    public void DeleteNodeProgress() => DeleteProgress();

    /// <summary>The checkpoint belongs to the chapter, zone and unlock count in play; otherwise it is deleted.</summary>
    public bool CheckContinueNode()
    {
        if (!IsContainProgress()) return false;
        var saved = GetNodeProgress()?.chapterProgress;
        var now = ChapterDataController.instance.ChapterProgress;
        if (saved is not null && saved.currentChapterPlaying == now.currentChapterPlaying && saved.currentZonePlaying == now.currentZonePlaying
            && saved.maxChapterCanPlay == now.maxChapterCanPlay && now.currentChapterPlaying >= 0)
            return true;
        DeleteProgress();
        return false;
    }

    public int GetCurrentWave() => GetNodeProgress()?.currentWaveWithoutSupply ?? 0;

    public int GetMaxWave() =>
        GetNodeProgress() is { } p && ChapterDataController.instance.GetLevelNode(p.nodeIndex) is { } node ? node.GetWaveCount() : -1;
}
