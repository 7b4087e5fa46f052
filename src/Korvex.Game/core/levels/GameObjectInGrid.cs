namespace Korvex.Game.Core.Levels;

/// <summary>
/// A decor object that sits on whole grid cells. Its pattern's colliders are the children of
/// <see cref="currentParent"/>, the first one on the anchor cell; moving the object moves them all.
/// </summary>
public sealed class GameObjectInGrid : Behaviour
{
    public bool isAutoUpdatePosition = true;
    public Transform? currentParent;
    public RuleSetDecor? ruleSetDecor;
    /// <summary>The object's scale; colliders are sized and spaced by its inverse so they cover whole cells.</summary>
    public float defaultScale = 1f;
    public Vector3 offsetCollider;
    public LayerMask layerMask;
    public DecorTile? decorTile;

    public void OnSetInGrid()
    {
        if (!isAutoUpdatePosition) return;
        currentParent ??= transform;
        SetInGrid();
        decorTile ??= GetComponentInParent<DecorTile>();
    }

    /// <summary>Moves the object so that its first collider sits on the centre of the grid cell it is in; z becomes 0.</summary>
    public void SetInGrid()
    {
        var grid = FindFirstObjectByType<Grid>();
        if (grid is null || currentParent is null || currentParent.childCount == 0) return;
        var p0 = currentParent.GetChild(0).position;
        var c = grid.GetCellCenterWorld(grid.WorldToCell(p0));
        var own = transform.position;
        transform.position = new Vector3(c.X - p0.X + own.X, c.Y - p0.Y + own.Y, 0);
    }

    /// <summary>Rebuilds the pattern's colliders under <see cref="currentParent"/>.</summary>
    public void Recreate()
    {
        currentParent ??= transform;
        for (var i = currentParent.childCount - 1; i >= 0; i--) DestroyImmediate(currentParent.GetChild(i).gameObject);
        var positions = ruleSetDecor?.GetListPositionsNormalized() ?? new List<Vector3Int>();
        CreateCollider(positions);
        SetupCollider(positions);
    }

    public void CreateCollider(List<Vector3Int> positions)
    {
        if (currentParent is null) return;
        var side = 1f / defaultScale;
        var layer = LayerUtilities.GetLayerIndexFromLayerMask(layerMask.value);
        for (var i = 0; i < positions.Count; i++)
        {
            var go = new GameObject($"Collider {i}") { layer = Math.Max(0, layer) };
            go.AddComponent<BoxCollider2D>().size = new Vector2(side, side);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            go.transform.SetParent(currentParent, false);
            go.transform.localScale = Vector3.One;
        }
    }

    public void SetupCollider(List<Vector3Int> positions)
    {
        if (currentParent is null) return;
        var n = Math.Min(positions.Count, currentParent.childCount);
        for (var i = 0; i < n; i++)
            currentParent.GetChild(i).localPosition = new Vector3(
                offsetCollider.X + positions[i].x / defaultScale,
                offsetCollider.Y + positions[i].y / defaultScale,
                offsetCollider.Z);
    }

    /// <summary>Moves the object so that its first collider lands on <paramref name="position"/>.</summary>
    public void SetFirstColliderPosition(Vector3 position)
    {
        if (currentParent is null || currentParent.childCount == 0) return;
        transform.position += position - currentParent.GetChild(0).position;
    }
}
