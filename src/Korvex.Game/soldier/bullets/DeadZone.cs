namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// A frame of four trigger boxes laid around the level bounds whenever a wave has computed them; a
/// bullet that flies into it goes back to its pool at once, so bullets that left the playfield never
/// fly on for ever.
/// </summary>
public class DeadZone : Behaviour
{
    public const string LAYER_NAME = "Triggers";

    public BoxCollider2D? boxColliderTop;
    public BoxCollider2D? boxColliderBottom;
    public BoxCollider2D? boxColliderLeft;
    public BoxCollider2D? boxColliderRight;
    private const float OffsetSize = 2f;
    private const float BoxLength = 5f;

    public static int Layer => LayerMask.NameToLayer(LAYER_NAME);

    /// <summary>The level's kill zone, built in code with its four boxes.</summary>
    public static DeadZone Create(Transform? parent = null)
    {
        var root = new GameObject("DeadZone");
        if (parent is not null) root.transform.SetParent(parent, false);
        var zone = root.AddComponent<DeadZone>();
        zone.boxColliderTop = Box(root, "Top");
        zone.boxColliderBottom = Box(root, "Bottom");
        zone.boxColliderLeft = Box(root, "Left");
        zone.boxColliderRight = Box(root, "Right");
        return zone;
    }

    private static BoxCollider2D Box(GameObject root, string name)
    {
        var go = new GameObject(name) { layer = Layer };
        go.transform.SetParent(root.transform, false);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        go.AddComponent<DeadZoneTrigger>();
        return box;
    }

    protected override void Start() => InGameEvent.OnWaveDoneCalculatedLevelBound += ResetDeadZone;

    protected override void OnDestroy() => InGameEvent.OnWaveDoneCalculatedLevelBound -= ResetDeadZone;

    public void ResetDeadZone()
    {
        if (!KorvexLevelManager.HasInstance) return;
        Lay(KorvexLevelManager.Instance.LevelBounds);
    }

    /// <summary>
    /// The farthest a bullet fired inside <paramref name="bounds"/> flies before it meets the frame: from one
    /// corner of the bounds to the inner faces of the boxes beyond the opposite one.
    /// </summary>
    public static float Reach(Bounds bounds)
    {
        var e = bounds.extents;
        var x = MathF.Max(0f, (OffsetSize + 1f) * e.X - 0.5f * BoxLength);
        var y = MathF.Max(0f, (OffsetSize + 1f) * e.Y - 0.5f * BoxLength);
        return MathF.Sqrt(x * x + y * y);
    }

    /// <summary>Each box centred at twice the half size from the centre; top and bottom four half widths long.</summary>
    public void Lay(Bounds bounds)
    {
        var c = bounds.center;
        var w = bounds.extents.X * OffsetSize;
        var h = bounds.extents.Y * OffsetSize;
        Place(boxColliderTop, new Vector3(c.X, c.Y + h, c.Z), new Vector2(2f * w, BoxLength));
        Place(boxColliderBottom, new Vector3(c.X, c.Y - h, c.Z), new Vector2(2f * w, BoxLength));
        Place(boxColliderRight, new Vector3(c.X + w, c.Y, c.Z), new Vector2(BoxLength, 2f * h));
        Place(boxColliderLeft, new Vector3(c.X - w, c.Y, c.Z), new Vector2(BoxLength, 2f * h));
    }

    private static void Place(BoxCollider2D? box, Vector3 position, Vector2 size)
    {
        if (box is null) return;
        box.transform.position = position;
        box.size = size;
        box.offset = Vector2.Zero;
    }
}
