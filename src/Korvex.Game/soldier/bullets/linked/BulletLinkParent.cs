/*
 * Runs a volley from the parent bullet's onStartShot event: OnShootBullet hands speed and damage
 * to the children, puts them back in formation, switches them on and starts the Link loop that
 * draws the line. Children report through AddChild and RemoveChild as they are enabled and
 * disabled, which keeps _bulletChildsActive current. _lineBroken joins the two sides: RemoveChild
 * sets it, Link stops on it and the next shot clears it. When the list runs empty,
 * CheckDespawnParent releases the parent a frame later.
 */
namespace Korvex.Game.Soldier.Bullets.Linked;

/// <summary>
/// A linked volley: the parent stays where it was fired while its child bullets fly out in their authored
/// formation, joined by a damaging line. A lost child breaks the line; the last one gone takes the parent back.
/// </summary>
public class BulletLinkParent : Behaviour
{
    public List<BulletLinkChild> _bulletChilds = new();
    public LineRenderer? _lineLink;
    public EdgeColliderWithLineRenderer? _colliderFollowLine;
    protected readonly List<BulletLinkChild> _bulletChildsActive = new();
    protected BulletBase? _bulletBase;
    private Coroutine? _coroutineLink;
    private bool _lineBroken;

    public IReadOnlyList<BulletLinkChild> ActiveChilds => _bulletChildsActive;

    protected override void Awake()
    {
        _bulletBase = GetComponent<BulletBase>();
        if (_bulletBase?.joxBullet is { } jb) jb.onStartShot += OnShootBullet;
        SetupBulletChilds();
    }

    public void SetupBulletChilds()
    {
        foreach (var child in _bulletChilds) child.SetParent(this);
    }

    public void AddChild(BulletLinkChild child)
    {
        if (!_bulletChildsActive.Contains(child)) _bulletChildsActive.Add(child);
    }

    public void RemoveChild(BulletLinkChild child)
    {
        if (!_bulletChildsActive.Remove(child)) return;
        // a lost child breaks the net at once
        _lineBroken = true;
        if (_lineLink is not null && _lineLink.gameObject.activeSelf) _lineLink.gameObject.SetActive(false);
    }

    public void CheckDespawnParent()
    {
        // Children are also disabled when the parent's own object goes inactive; the second test
        // keeps that from starting another release.
        if (_bulletChildsActive.Count > 0 || !gameObject.activeInHierarchy) return;
        StartCoroutine(ReleaseNextFrame());
    }

    private IEnumerator ReleaseNextFrame()
    {
        // The request comes from inside a child's OnDisable; the wait lets that finish first.
        yield return null;
        _bulletBase?.ReleaseBullet();
    }

    public void OnShootBullet()
    {
        ActiveBulletChilds();
        SetDefaultAngleChilds();
        SetDamageBulletChilds();
        SetActiveChilds();
        ActiveLink();
        SetDamageLineRenderer();
    }

    public void ActiveBulletChilds()
    {
        var jb = _bulletBase?.joxBullet;
        foreach (var child in _bulletChilds)
        {
            child.SetSpeed(jb?.Speed ?? 0f);
            child.Shoot();
        }
        // The speed passes from parent to children: at 6, each child gets 6 and the parent drops
        // to 0. It is zeroed after the loop because the loop reads it, and the next shot needs it
        // set anew.
        if (jb is not null) jb.Speed = 0f;
    }

    public void SetDefaultAngleChilds()
    {
        foreach (var child in _bulletChilds) child.SetDefault();
    }

    public void SetDamageBulletChilds()
    {
        var power = _bulletBase?._bulletPower ?? default;
        foreach (var child in _bulletChilds) child.SetDamage(power);
    }

    public void SetActiveChilds()
    {
        // Cleared before ActiveLink runs, or Link would end at its first test.
        _lineBroken = false;
        foreach (var child in _bulletChilds) child.gameObject.SetActive(true);
    }

    public void ActiveLink()
    {
        if (_lineLink is null) return;
        _lineLink.gameObject.SetActive(true);
        StopCoroutine(_coroutineLink);
        _coroutineLink = gameObject.activeInHierarchy ? StartCoroutine(Link()) : null;
    }

    private IEnumerator Link()
    {
        while (gameObject.activeInHierarchy && !_lineBroken)
        {
            // The count is set first so that each index below is in range: three active children
            // give points 0 to 2, in the order they joined the list.
            _lineLink!.positionCount = _bulletChildsActive.Count;
            for (var i = 0; i < _bulletChildsActive.Count; i++) _lineLink.SetPosition(i, _bulletChildsActive[i].transform.position);
            _colliderFollowLine?.UpdateEdgeCollider();
            yield return null;
        }
        _coroutineLink = null;
    }

    /// <summary>The line deals the parent's damage, truncated to a whole number.</summary>
    public void SetDamageLineRenderer()
    {
        if (_lineLink is null || _lineLink.GetComponent<DamageOnTouch>() is not { } touch) return;
        touch.DamageCaused = (long)MathF.Truncate(_bulletBase?.damage ?? 0f);
    }
}
