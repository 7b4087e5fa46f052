namespace Korvex.Game.Soldier.Body;

/// <summary>
/// A ground shadow under a character: it shrinks with the height above the ground (gone at 1 unit
/// and more) and is made of parts, each cast down from its own origin so that over a platform edge
/// only the parts above ground show. It leaves its character's hierarchy to keep its own scale and
/// goes back under it when the character dies or is put away.
/// </summary>
public class CharacterShadow : Behaviour
{
    public Transform? root;
    public float maxScale = 2f;
    public float offsetShadow = -0.25f;
    public float maxHeight = 3f;
    public float offsetRaycast = 0.25f;
    public Transform[] vtOrigins = [];
    public Transform[] objShadowParts = [];
    public LayerMask layerPlatform = LayerMask.GetMask("Platforms", "OneWayPlatforms", "MovingPlatforms", "MovingOneWayPlatforms");

    private RaycastHit2D _hit;
    private CharacterHealth? _health;

    protected override void Awake()
    {
        root ??= transform.parent;
        if (root is null) return;
        _health = root.GetComponentInParent<CharacterHealth>();
        if (_health is not null) _health.OnDeath += PutBack;
    }

    protected override void Start()
    {
        if (root is not null) transform.SetParent(null, true);
    }

    protected override void OnDestroy()
    {
        if (_health is not null) _health.OnDeath -= PutBack;
    }

    private void PutBack()
    {
        if (root is not null && root) transform.SetParent(root, true);
    }

    protected override void LateUpdate()
    {
        if (root is null || !root)
        {
            Destroy(gameObject);
            return;
        }
        if (!root.gameObject.activeInHierarchy)
        {
            PutBack();
            return;
        }
        var p = root.position;
        transform.position = p;
        var down = -new Vector2(root.up.X, root.up.Y);
        _hit = Physics2D.Raycast(new Vector2(p.X, p.Y + offsetRaycast), down, 2f, layerPlatform);
        if (!_hit)
        {
            foreach (var part in objShadowParts) part.gameObject.SetActive(false);
            return;
        }
        var s = (1f - Math.Clamp(_hit.distance, 0f, 1f)) * maxScale;
        transform.localScale = new Vector3(s, s, 1f);
        for (var i = 0; i < vtOrigins.Length && i < objShadowParts.Length; i++)
        {
            var hit = Physics2D.Raycast(new Vector2(vtOrigins[i].position.X, p.Y + offsetRaycast), down, maxHeight, layerPlatform);
            var part = objShadowParts[i];
            part.gameObject.SetActive(hit);
            if (hit) part.position = new Vector3(hit.point.X, hit.point.Y + offsetShadow, p.Z);
        }
    }
}
