/*
 * Update hides the hit effect, casts a ray along the facing and, on a hit, rescales the beams to
 * reach the surface and shows the effect there. A miss therefore leaves the effect hidden.
 */
namespace Korvex.Game.Soldier.Lasers;

/// <summary>A particle beam stretched to the distance of what it hits along the object's facing.</summary>
public class ParticleLaser : Behaviour
{
    public ParticleSystem[] _lasers = [];
    public LayerMask _layerHit;
    public GameObject? _fxHit;
    public float _defaultSize = 0.5f;
    protected Vector3 _direct;
    protected RaycastHit2D _hit2D;
    public float _rayDefaultDistance = 100f;
    protected ParticleSystem? _psMain;
    protected Vector3 _localScale = Vector3.One;

    public Vector3 BeamScale => _localScale;

    protected override void Update()
    {
        if (_fxHit is not null && _fxHit.activeSelf) _fxHit.SetActive(false);
        var dir = LaserRay.Facing(transform);
        _direct = new Vector3(dir, 0f);
        var from = LaserRay.Flat(transform.position + transform.up * 0.0001f);
        _hit2D = LaserRay.Cast(from, dir, _rayDefaultDistance, _layerHit);
        if (!_hit2D) return; // the beams keep their last length
        // The length is measured from the object itself, not from the slightly advanced ray
        // origin. A hit at distance 3 with _defaultSize 0.5 gives a scale of 12; _defaultSize is a
        // divisor and must not be zero.
        SetLaserParticleSystem(2f * Vector2.Distance(_hit2D.point, LaserRay.Flat(transform.position)) / _defaultSize);
        if (_fxHit is null) return;
        _fxHit.transform.position = new Vector3(_hit2D.point, _fxHit.transform.position.Z);
        _fxHit.SetActive(true);
    }

    public void SetLaserParticleSystem(float length)
    {
        foreach (var system in _lasers)
        {
            // Only X changes, so each beam's Y and Z scale become those of _localScale, which
            // starts at one.
            _localScale.X = length;
            system.transform.localScale = _localScale;
            system.startSizeX = 1f;
            _psMain = system;
        }
    }
}
