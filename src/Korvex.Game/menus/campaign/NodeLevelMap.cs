namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// The small scene of a zone's nodes that a node's preview shows: node boxes with colliders and buttons,
/// drawn by <see cref="renderCamera"/> into its target texture. It lies far from any level's space, on
/// a layer of its own, so no play camera or physics query of play meets it; it is active only while the
/// preview popup is shown.
/// </summary>
public sealed class NodeLevelMap : Behaviour
{
    public const string LAYER = "MapPreview";
    /// <summary>World units between neighbouring nodes' centres.</summary>
    public const float SPACING = 2.6f;

    public Camera? renderCamera;
    public List<NodeLevelMapNode> nodes = new();
    /// <summary>The links between neighbouring nodes: link k joins node k and k + 1.</summary>
    public List<GameObject> links = new();
    /// <summary>A press on node k's button.</summary>
    public Action<int>? onPress;

    /// <summary>The zone's nodes, <paramref name="selected"/> framed; slots past its nodes are hidden.</summary>
    public void Show(IReadOnlyList<LevelNode> zoneNodes, int selected)
    {
        var shown = Math.Min(zoneNodes.Count, nodes.Count);
        for (var k = 0; k < nodes.Count; k++)
        {
            nodes[k].Show(k < shown ? zoneNodes[k] : null, k == selected);
            // the row stays centred under the camera, however many nodes the zone has
            nodes[k].root!.transform.localPosition = new Vector3(At(k, shown), 0, 0);
        }
        for (var k = 0; k < links.Count; k++)
        {
            links[k].SetActive(k + 1 < shown);
            links[k].transform.localPosition = new Vector3((At(k, shown) + At(k + 1, shown)) / 2, 0, 0);
        }
    }

    /// <summary>Where node k of a row of <paramref name="count"/> stands, across the map.</summary>
    public static float At(int k, int count) => (k - (count - 1) / 2f) * SPACING;

    public void Press(int k) => onPress?.Invoke(k);
}
