/*
 * LateUpdate casts a ray of 100 units each frame and turns the start, hit and beam effects on or
 * off together by whether it hits. On a hit it also moves the surface effect to the hit point and,
 * when the distance has changed, resizes the particles of fxLaserCasts. OnEnable clears the cached
 * size and switches the warning and the effects off.
 */
namespace Korvex.Game.Soldier.Lasers;

/// <summary>A gun-mounted beam whose effects show only while its ray touches a platform, its beam particles stretched to twice the hit distance.</summary>
public class LaserGunVisual : Behaviour
{
    public enum DirectCast { Up = 0, Right = 1 }

    public ParticleSystem? fxStartLaser;
    public ParticleSystem? fxLaserHitSurface;
    public ParticleSystem? fxLaserBeam;
    public ParticleSystem? fxWarning;
    public ParticleSystem[] fxLaserCasts = [];
    public GameObject? visualize;
    public GameObject? hitVisualize;
    public DirectCast directCast;
    public LayerMask layerPlatform;
    protected float _cacheDistanceLaserHitSurface = -1f;
    protected readonly Vector3[] _particleAlives = new Vector3[10];

    public float CachedDistance => _cacheDistanceLaserHitSurface;

    protected override void OnEnable()
    {
        // A doubled hit distance is not negative, so -1 makes the first hit after enabling set the
        // sizes.
        _cacheDistanceLaserHitSurface = -1f;
        StateWarning(false);
        DeactiveLaser();
    }

    public void StateWarning(bool active) => fxWarning?.gameObject.SetActive(active);

    public void StateVisual(bool active) => visualize?.SetActive(active);

    private bool VisualOn => visualize is not null && visualize.activeSelf;

    public void ActiveLaser()
    {
        // The active state of fxStartLaser stands for all three effects, so they are switched only
        // on a change. Without it, or while visualize is missing or inactive, they stay as they
        // are, in DeactiveLaser as well.
        if (fxStartLaser is null || fxStartLaser.gameObject.activeSelf || !VisualOn) return;
        SetEffects(true);
    }

    public void DeactiveLaser()
    {
        if (fxStartLaser is null || !fxStartLaser.gameObject.activeSelf || !VisualOn) return;
        SetEffects(false);
    }

    private void SetEffects(bool on)
    {
        fxStartLaser?.gameObject.SetActive(on);
        fxLaserHitSurface?.gameObject.SetActive(on);
        fxLaserBeam?.gameObject.SetActive(on);
    }

    protected override void LateUpdate()
    {
        var dir = directCast == DirectCast.Up ? LaserRay.Facing(transform) : LaserRay.Flat(transform.right);
        var hit = LaserRay.Cast(LaserRay.Flat(transform.position), dir, 100f, layerPlatform);
        if (!hit)
        {
            DeactiveLaser();
            return;
        }
        ActiveLaser();
        if (fxLaserHitSurface is not null) fxLaserHitSurface.transform.position = new Vector3(hit.point, fxLaserHitSurface.transform.position.Z);
        var d = 2f * hit.distance;
        // A miss leaves the cache alone, so a beam that returns at the same distance skips the
        // resize. A hit at 3 gives 6.
        if (d == _cacheDistanceLaserHitSurface) return;
        _cacheDistanceLaserHitSurface = d;
        foreach (var system in fxLaserCasts) system.startSizeX = d;
        // The start size applies to particles emitted from now on; those already alive are
        // rewritten through the shared buffer, changing only X.
        foreach (var system in fxLaserCasts)
        {
            var n = system.GetParticleSizes(_particleAlives);
            for (var i = 0; i < n; i++) _particleAlives[i].X = d;
            system.SetParticleSizes(_particleAlives.AsSpan(0, n));
        }
    }
}
