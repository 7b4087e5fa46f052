namespace Korvex.Game.Campaign;

/// <summary>Keeper of the mid-node checkpoint, saved under "key_node_progress".</summary>
public sealed class SaveNodeProgressController : NMSingleton<SaveNodeProgressController>
{
    public const string KEY_NODE_PROGRESS = "key_node_progress";

    private NodeProgress? _nodeProgress;
    private bool _loaded;

    /// <summary>True when a node checkpoint is stored.</summary>
    public bool IsContainProgress() => SaveLoadHandler.Exist(KEY_NODE_PROGRESS);

    /// <summary>The stored checkpoint, loaded on first use and cached; null without one.</summary>
    public NodeProgress? GetNodeProgress()
    {
        if (_loaded) return _nodeProgress;
        _loaded = true;
        _nodeProgress = IsContainProgress() ? SaveLoadHandler.Load<NodeProgress>(KEY_NODE_PROGRESS) : null;
        return _nodeProgress;
    }

    public void SaveNodeProgress(NodeProgress progress)
    {
        _nodeProgress = progress;
        _loaded = true;
        SaveLoadHandler.Save(KEY_NODE_PROGRESS, progress);
    }

    public void DeleteNodeProgress()
    {
        _nodeProgress = null;
        _loaded = true;
        SaveLoadHandler.DeleteKey(KEY_NODE_PROGRESS);
    }
}
