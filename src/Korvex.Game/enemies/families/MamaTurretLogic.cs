namespace Korvex.Game.Enemies.Families;

/// <summary>
/// The mama turret: each launch releases three child drones from its free turn while the live children of
/// all mama turrets are at most <see cref="_totalDroneCount"/>. A child leaves the shared count once, when it
/// dies or is disabled; a new level starts the count at 0.
/// </summary>
public class MamaTurretLogic : BaseEnemyLogic
{
    public MamaTurretSpine? _spine;
    public int _totalDroneCount = 15;
    public float _forceMinY = -2f;
    public float _forceMaxY = 3f;
    public float _forceMinX = 0f;
    public float _forceMaxX = 3f;
    public TurnFree? _turnChild;

    public static int CountDrones;

    // one shared handler per level: a child counted in an earlier level must not take from this level's count
    private static int _countLevel;
    private static Action _leaveHandler = LeaveHandler(0);

    static MamaTurretLogic() => StaticReset.Register(() =>
    {
        CountDrones = 0;
        _countLevel = 0;
        _leaveHandler = LeaveHandler(0);
    });

    /// <summary>A new level: no child is counted.</summary>
    public static void ResetCountDrones()
    {
        CountDrones = 0;
        _countLevel++;
        _leaveHandler = LeaveHandler(_countLevel);
    }

    private static Action LeaveHandler(int level) => () =>
    {
        if (level == _countLevel && CountDrones > 0) CountDrones--;
    };

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MamaTurretSpine>();
    }

    [EnemyAction("AddFreeTurn")]
    public void AddFreeTurn(TurnFree turnFree)
    {
        if (turnFree is not null) _turnChild = turnFree;
    }

    /// <summary>A launch of three children, when the shared count allows one.</summary>
    public void Spawn3Drones()
    {
        if (CountDrones > _totalDroneCount || isDying) return;
        if (_spine is not null) _spine.RunAnimSpawn3Drone(SpawnChildFromFreeTurn);
        else for (var i = 0; i < MamaTurretSpine.DronesPerLaunch; i++) SpawnChildFromFreeTurn();
    }

    public void SpawnChildFromFreeTurn()
    {
        if (_turnChild is null) return;
        var at = _spine?.DroneSpawnPoint is { } point ? point.position : EnemyCore().position;
        var child = _turnChild.SpawnEnemyFromFreeTurn(at, 0f, false);
        if (child is null) return;
        CountDrones++;
        var push = new Vector2(EngineRandom.Range(_forceMinX, _forceMaxX), EngineRandom.Range(_forceMinY, _forceMaxY));
        if (child.GetComponent<DropableObject>() is { } controller) controller.SetForce(push);
        child.GetComponent<Character>()?.Face(push.X >= 0f);
        if (child is Drones.DroneCheckLogic drone) drone.OnDead += _leaveHandler;
        else Debug.LogWarning($"\"{name}\": its child \"{child.name}\" is no check drone and never leaves the count");
    }
}
