namespace Korvex.Game.Soldier.Bullets.Linked;

/// <summary>Gives each flight of a bullet a trail from "FxPool" that sticks to it and fades out after the bullet is gone.</summary>
public class SpawnTrailFollow : Behaviour, IReservesPoolCopies
{
    // a flight's trail and the last one's, still fading when the bullet is shot again
    private const int TrailsKept = 2;
    private Transform? _keptTrail;

    public TrailFollow? _trailFollow;
    public Transform? _spawnPos;
    protected JoxBullet? _joxBullet;
    protected TrailFollow? _currentTrailFollow;

    public TrailFollow? CurrentTrail => _currentTrailFollow;

    // made with the copy: a spare bullet wakes mid-fight, and its handlers were made then
    private readonly Action _startShot, _moveComplete;

    public SpawnTrailFollow() => (_startShot, _moveComplete) = (StartShot, MoveComplete);

    protected override void Awake()
    {
        _spawnPos ??= transform;
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is null) return;
        _joxBullet.onStartShot += _startShot;
        _joxBullet.onMoveComplete += _moveComplete;
    }

    public void ReservePoolCopies()
    {
        PoolWrapper.Keep(InGameConst.POOL_FX, _trailFollow, TrailsKept, ref _keptTrail);
    }

    public void GiveBackPoolCopies()
    {
        PoolWrapper.GiveBack(InGameConst.POOL_FX, TrailsKept, ref _keptTrail);
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    public void StartShot()
    {
        if (_trailFollow is null) return;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_FX, _trailFollow.transform, transform.position, transform.rotation);
        _currentTrailFollow = spawned?.GetComponent<TrailFollow>();
        if (_currentTrailFollow is null) return;
        _currentTrailFollow.target = gameObject;
        _currentTrailFollow.transform.eulerZ = transform.eulerZ;
    }

    public void MoveComplete()
    {
        if (_currentTrailFollow is null || _spawnPos is null) return;
        _currentTrailFollow.transform.SetPositionAndRotation(_spawnPos.position, _spawnPos.eulerZ);
    }
}
