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
    private readonly float _offsetSize = 2f;
    private readonly float _defaultLength = 5f;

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

    /// <summary>Each box centred at twice the half size from the centre; top and bottom four half widths long.</summary>
    public void Lay(Bounds bounds)
    {
        var c = bounds.center;
        var w = bounds.extents.X * _offsetSize;
        var h = bounds.extents.Y * _offsetSize;
        Place(boxColliderTop, new Vector3(c.X, c.Y + h, c.Z), new Vector2(2f * w, _defaultLength));
        Place(boxColliderBottom, new Vector3(c.X, c.Y - h, c.Z), new Vector2(2f * w, _defaultLength));
        Place(boxColliderRight, new Vector3(c.X + w, c.Y, c.Z), new Vector2(_defaultLength, 2f * h));
        Place(boxColliderLeft, new Vector3(c.X - w, c.Y, c.Z), new Vector2(_defaultLength, 2f * h));
    }

    private static void Place(BoxCollider2D? box, Vector3 position, Vector2 size)
    {
        if (box is null) return;
        box.transform.position = position;
        box.size = size;
        box.offset = Vector2.Zero;
    }
}
