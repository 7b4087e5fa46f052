namespace Korvex.Dev.Visualiser;

/// <summary>
/// A placeholder of the wave visualiser: the player's start or one spawn position of a turn. Each redraw
/// writes its position back into the wave data while it stands free, and sends it back to its last free
/// position when it was dropped into level geometry.
/// </summary>
public sealed class VisualObject : Behaviour
{
    public bool isPlayer;
    public bool isGate;
    public Turn? currentTurn;
    public Level? level;
    public GameObject? portal;
    public int indexInTurn;
    public Vector3 tempPos;
    public int[] layerBlock = { 8, 11, 0 };
    private GameObject? _gameObjectTemp;
    private BoxCollider2D? _colliderTemp;
    public const float OffSetTouch = 1.0f;
    private Vector3 _tempPosMouseDown;
    private Vector3 _tempPosMouseUp;

    public const string OneWayPlatformsName = "OneWayPlatforms";
    public const string ProbeName = "Temp Collider";

    private static readonly Vector2[] Directions =
    {
        new(0, 1), new(0, -1), new(-1, 0), new(1, 0),
        new(-1, 1), new(1, 1), new(-1, -1), new(1, -1),
    };

    public Vector3 MouseDownPosition => _tempPosMouseDown;
    public Vector3 MouseUpPosition => _tempPosMouseUp;

    /// <summary>
    /// The last free position starts where the placeholder was put, not at the origin: a placeholder that
    /// starts in geometry would otherwise jump to (0, 0) and write that into the wave on the first redraw.
    /// </summary>
    public void StartAt(Vector3 position)
    {
        tempPos = position;
        _tempPosMouseDown = position;
        _tempPosMouseUp = position;
    }

    /// <summary>The scene editor's redraw of this placeholder.</summary>
    public void OnDrawGizmos()
    {
        var c = GetComponent<BoxCollider2D>();
        if (!IsOverlapByRaycast(c) || isGate)
        {
            UpdateInTurn();
            return;
        }
        transform.position = tempPos;
        TryCreateColliderAtPos(tempPos);
    }

    public void UpdateInTurn()
    {
        var position = transform.position;
        if (isPlayer)
        {
            tempPos = position;
            if (level is null) return;
            level.spawnPosition = position;
            if (WaveRoot(level)?.GetComponentInChildren<SpawnController>(true) is { } spawn) spawn.transform.position = position;
        }
        else if (isGate)
        {
            tempPos = position;
            if (level is null) return;
            level.gatePosition = position;
            if (WaveRoot(level)?.GetComponentInChildren<Gate>(true) is { } gate) gate.transform.position = position;
        }
        else if (currentTurn is { } turn)
        {
            tempPos = position;
            // the turn's list may have been cut since this tree was drawn
            if (indexInTurn < 0 || indexInTurn >= turn.spawnPos.Count) return;
            var spawn = turn.spawnPos[indexInTurn];
            spawn.position = position;
            spawn.rotateAngle = transform.eulerAngles.Z;
            if (portal != null) portal.transform.position = position;
        }
    }

    private static Transform? WaveRoot(Level level)
    {
        for (var t = level.transform; t != null; t = t.parent)
            if (t.GetComponent<WorldLevelManager>() != null) return t;
        return null;
    }

    public void TryCreateColliderAtCurrentPos() => TryCreateColliderAtPos(transform.position);

    /// <summary>Tests the last free position with a probe of this placeholder's box (the argument is not used).</summary>
    public void TryCreateColliderAtPos(Vector3 pos)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box is null) return;
        DestroyProbe();
        _gameObjectTemp = new GameObject(ProbeName) { layer = gameObject.layer };
        _gameObjectTemp.transform.position = tempPos;
        _gameObjectTemp.transform.eulerAngles = transform.eulerAngles;
        _colliderTemp = _gameObjectTemp.AddComponent<BoxCollider2D>();
        _colliderTemp.isTrigger = true;
        _colliderTemp.size = box.size;
        _colliderTemp.offset = box.offset;
        Physics2D.SyncTransforms();
        if (!IsOverlapByRaycast(_colliderTemp) || isGate)
        {
            _tempPosMouseDown = transform.position;
            UpdateInTurn();
        }
        else
        {
            transform.position = _tempPosMouseDown;
            tempPos = _tempPosMouseDown;
        }
        DestroyProbe();
    }

    private void DestroyProbe()
    {
        if (_gameObjectTemp != null) DestroyImmediate(_gameObjectTemp);
        _gameObjectTemp = null;
        _colliderTemp = null;
    }

    public void SetCurrentPosMouseDown() => _tempPosMouseDown = transform.position;

    public void SetCurrentPosMouseUp() => _tempPosMouseUp = transform.position;

    public bool IsOverlapByRaycast(Collider2D? col)
    {
        if (col is null || !col.enabled) return false;
        Physics2D.SyncTransforms();
        foreach (var d in Directions)
            if (IsOverlapByVector(col, new Vector3(d, 0), 100f)) return true;
        return false;
    }

    public Vector3 GetCurrentColliderPosition(Collider2D? col)
    {
        if (col is null || !col.enabled) return transform.position;
        return col is BoxCollider2D ? col.transform.TransformPoint(new Vector3(col.offset, 0)) : col.transform.position;
    }

    /// <summary>
    /// A ray from the collider's centre towards the point of it nearest a far point in that direction; the
    /// first hit on a blocking layer decides. The placeholder's own colliders, its portal's and the probe are
    /// not geometry: a ray starts inside them, so counting them would refuse every position.
    /// </summary>
    public bool IsOverlapByVector(Collider2D col, Vector3 directCheck, float defaultLength)
    {
        var o = GetCurrentColliderPosition(col);
        var far = new Vector2(o.X + directCheck.X * defaultLength, o.Y + directCheck.Y * defaultLength);
        var t = ClosestPoint(col, far);
        var along = t - new Vector2(o.X, o.Y);
        var length = new Vector3(along, -o.Z).Length();
        if (along.LengthSquared() < 1e-12f) return false;
        foreach (var hit in Physics2D.RaycastAll(new Vector2(o.X, o.Y), Vector2.Normalize(along), length, Physics2D.AllLayers))
        {
            if (hit.collider is not { } other || IsOwn(other)) continue;
            var layer = other.gameObject.layer;
            if (Array.IndexOf(layerBlock, layer) < 0) continue;
            return layer != 0 || other.gameObject.name == OneWayPlatformsName;
        }
        return false;
    }

    private bool IsOwn(Collider2D other)
    {
        var go = other.gameObject;
        if (go == _gameObjectTemp) return true;
        for (var t = go.transform; t != null; t = t.parent)
            if (t == transform || (portal != null && t == portal.transform)) return true;
        return false;
    }

    /// <summary>The point of the collider nearest <paramref name="point"/>: exact for a (rotated) box, the bounds otherwise.</summary>
    public static Vector2 ClosestPoint(Collider2D col, Vector2 point)
    {
        if (col is BoxCollider2D box)
        {
            var local = col.transform.InverseTransformPoint(new Vector3(point, 0));
            var half = box.size / 2f;
            var clamped = new Vector3(
                Math.Clamp(local.X, box.offset.X - half.X, box.offset.X + half.X),
                Math.Clamp(local.Y, box.offset.Y - half.Y, box.offset.Y + half.Y), 0);
            var world = col.transform.TransformPoint(clamped);
            return new Vector2(world.X, world.Y);
        }
        var b = col.bounds;
        return new Vector2(Math.Clamp(point.X, b.min.X, b.max.X), Math.Clamp(point.Y, b.min.Y, b.max.Y));
    }

    public void CheckOverlap() { }

    protected override void OnDestroy()
    {
        DestroyProbe();
        base.OnDestroy();
    }
}
