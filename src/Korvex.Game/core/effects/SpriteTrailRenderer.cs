/*
 * Update measures the time or distance since the last copy, as _spawnType says, and calls
 * SpawnFlyObject when the gap is reached. That looks up the template in the pool, spawns a copy
 * under the icon's own parent and hands it to SetValues, which places it and starts its fade
 * through SpriteTrailObject.
 */
namespace Korvex.Game.Core.Effects;

/// <summary>
/// A UI icon that leaves fading copies of itself behind as it flies (the menus' flying resource icons).
/// Copies come from the pool "IconResource_Fly" and return to it.
/// </summary>
public class SpriteTrailRenderer : Behaviour
{
    public const string PoolName = "IconResource_Fly";
    public const string CopyTemplateName = "UIIcon_TrailRendererObject";

    public Vector2 _startScale = Vector2.One;
    public Vector2 _endScale = Vector2.One;
    public float _trailLifetime = 1f;
    public SpawnType _spawnType;
    public float _timeBetweenTrailSpawn = 0.5f;
    public float _distanceBetweenTrailSpawn;
    public bool _alphaUpdateOn;
    public float _maxAlpha = 1f;
    public float _minAlpha;
    public Image? _image;
    public float _lastSpawnTime;
    public Vector2 _lastSpawnLocation;

    protected override void Awake() => _image ??= GetComponent<Image>();

    protected override void Update()
    {
        var position = new Vector2(transform.position.X, transform.position.Y);
        switch (_spawnType)
        {
            case SpawnType.TIME when Time.time - _lastSpawnTime >= _timeBetweenTrailSpawn:
                SpawnFlyObject();
                // The mark moves even when no pool or template was found, so a failed spawn is
                // tried again only after another full interval.
                _lastSpawnTime = Time.time;
                break;
            // The comparison is strict, so with a distance of 0 a resting icon leaves nothing
            // while a moving one leaves a copy each frame.
            case SpawnType.DISTANCE when Vector2.Distance(_lastSpawnLocation, position) > _distanceBetweenTrailSpawn:
                SpawnFlyObject();
                _lastSpawnLocation = position;
                break;
        }
    }

    public void SpawnFlyObject()
    {
        if (!PoolManager.TryGet(PoolName, out var pool)) return;
        var template = pool.prefabPools.FirstOrDefault(p => p.prefab != null && p.prefab.gameObject.name == CopyTemplateName)?.prefab;
        if (template is null) return;
        var copy = pool.Spawn(template, transform.position, 0f, transform.parent);
        if (copy.GetComponent<SpriteTrailObject>() is { } trail) SetValues(trail);
    }

    public void ChangeIconSprite(string icon, float scale)
    {
        if (_image is null) return;
        _image.sprite = icon;
        _image.SetNativeSize();
        // Applied after SetNativeSize, so the scale works on the new picture's own size and
        // repeated calls do not compound.
        _image.rectTransform.sizeDelta *= scale;
    }

    /// <summary>Places a copy just in front of the icon with its turn and scale, showing its picture.</summary>
    public void SetValues(SpriteTrailObject trailObject)
    {
        var t = trailObject.transform;
        t.position = transform.position + new Vector3(0, 0, 0.1f);
        t.eulerZ = transform.eulerZ;
        // Carries the icon's sign too, which the copy's Update preserves while it resizes.
        t.localScale = transform.localScale;
        trailObject._spriteTrailValues = this;
        if (_image is not null) trailObject.SetSpawnValues(_image, this);
    }
}
