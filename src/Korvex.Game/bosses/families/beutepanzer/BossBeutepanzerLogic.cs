namespace Korvex.Game.Bosses.Families.Beutepanzer;

/// <summary>
/// Beutepanzer: a ground boss that throws gun turrets from its free turn in fans (one force slice a gun),
/// keeps at most <see cref="_maxGunCount"/> alive and fires homing rocket volleys at random pauses.
/// Its guns die with it.
/// </summary>
public class BossBeutepanzerLogic : BaseGroundBossLogic
{
    public int _maxGunCount = 9;
    public int _GunsEachSpawn = 3;
    public float _forceMinY = 2f, _forceMaxY = 6f;
    public float _forceMinX = -4f, _forceMaxX = -2f;
    public Transform? _spawnPoint;
    public float _joxRandomDelayTimeMin = 2.5f, _joxRandomDelayTimeMax = 5f;
    public JoxShotCtrl? _homingRocketJox;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public TurnFree? _turnChild;
    public BossBeutepanzerChildLogic? _child;
    public int _countGuns;
    public string _sound_spawn = "Sound_Boss_Bentepanzer_Skill_De";
    public string _sound_jox = "Sound_Boss_Bentepanzer_Attack_Canon";

    private Coroutine? _IEShootRocketJox;
    private readonly GameTimeWait _rocketWait = new();
    private readonly Action _onGunDead;
    private bool _noTurnLogged;

    public BossBeutepanzerLogic()
    {
        _onGunDead = OnGunDead;
    }

    /// <summary>The force of gun i of a throw: x in its own slice of the x range, y anywhere in the y range.</summary>
    public Vector2 ThrowForce(int i)
    {
        var w = (_forceMaxX - _forceMinX) / _GunsEachSpawn;
        return new Vector2(EngineRandom.Range(_forceMinX + w * i, _forceMinX + w * (i + 1)), EngineRandom.Range(_forceMinY, _forceMaxY));
    }

    public override void Spawn()
    {
        base.Spawn();
        _countGuns = 0;
        _noTurnLogged = false;
    }

    [EnemyAction("Boss/AddFreeTurn")]
    public void AddFreeTurn(TurnFree turnFree)
    {
        if (turnFree != null) _turnChild = turnFree;
        KeepChildrenMade(turnFree, _maxGunCount);
    }

    /// <summary>Throws a fan of guns while the cap allows; without a handed-over turn it throws nothing.</summary>
    public void SpawnChildren()
    {
        if (_turnChild == null)
        {
            // the wiring must hand the guns' turn over first ("Boss/AddFreeTurn"); one report a life is enough
            if (!_noTurnLogged) Debug.LogError($"{name}: SpawnChildren has no free turn (\"Boss/AddFreeTurn\" handed none over); no gun is thrown");
            _noTurnLogged = true;
            return;
        }
        var at = _spawnPoint != null ? _spawnPoint.position : EnemyCore().position;
        for (var i = 0; i < _GunsEachSpawn; i++)
        {
            if (_countGuns >= _maxGunCount) continue;
            if (_turnChild.SpawnEnemyFromFreeTurn(at, 0f, false) is not BossBeutepanzerChildLogic gun) continue;
            _countGuns++;
            _child = gun;
            AudioManager.PlaySound(_sound_spawn);
            gun.enemyController?.AddForce(ThrowForce(i));
            gun.OnDead -= _onGunDead;
            gun.OnDead += _onGunDead;
        }
    }

    private void OnGunDead() => _countGuns = Math.Max(0, _countGuns - 1);

    public void StartShootRocketJox()
    {
        if (_IEShootRocketJox != null) StopCoroutine(_IEShootRocketJox);
        _IEShootRocketJox = StartCoroutine(ShootRocketJox());
    }

    private IEnumerator ShootRocketJox()
    {
        while (gameObject.activeInHierarchy)
        {
            _homingRocketJox?.StartShotRoutine();
            yield return _rocketWait.For(EngineRandom.Range(_joxRandomDelayTimeMin, _joxRandomDelayTimeMax));
        }
        _IEShootRocketJox = null;
    }

    public void PlaySoundAttackJox() => AudioManager.PlaySound(_sound_jox);

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IEShootRocketJox = null;
        FreezeCustom(true);
        _homingRocketJox?.StopShotRoutine();
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
