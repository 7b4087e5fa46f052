namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// A beam from its emitter along the emitter's up to the first obstacle of the mask, reporting the hit
/// point. The beam sprite spans the hit distance at a y scale of half of it; with nothing in reach the
/// beam keeps the length of its last hit.
/// </summary>
public class LaserRaycast : Behaviour
{
    public Transform? _laser;
    [NonSerialized] public UIEvent<Vector3> _OnHit = new();
    public float _defaultDistance = 30f;
    public LayerMask _layerMask = 256;
    public Vector3 _laserScale;
    private bool _scaleStored;

    protected override void Awake() => StoreScale();

    private void StoreScale()
    {
        if (_scaleStored || _laser == null) return;
        _laserScale = _laser.localScale;
        _scaleStored = true;
    }

    public void StartShoot()
    {
        if (_laser == null) return;
        _laser.gameObject.SetActive(true);
        SetLaserLength();
    }

    public void SetLaserLength()
    {
        if (_laser == null) return;
        StoreScale();
        var angle = transform.localEulerAngles.Z * MathF.PI / 180f;
        var direction = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        var origin = new Vector2(transform.position.X, transform.position.Y);
        var hit = Physics2D.Raycast(origin, direction, _defaultDistance, _layerMask);
        if (!hit) return;
        _laserScale.Y = Vector2.Distance(origin, hit.point) * 0.5f;
        _laser.localScale = _laserScale;
        _OnHit.Invoke(new Vector3(hit.point.X, hit.point.Y, 0f));
    }

    public void StopShoot()
    {
        if (_laser != null) _laser.gameObject.SetActive(false);
    }
}
