namespace Korvex.Game.Bosses.Families.Loco;

/// <summary>
/// LOCO: a heavy ground boss whose brain fires its main gun, rockets and a drop-down pattern in turn.
/// The logic keeps its hit box on its head point, the drop-down pattern above the soldier (its height
/// fixed at spawn) and, while the wiring asks, its aim points on the soldier. It dies into a darkened wreck.
/// </summary>
public class BossLOCOLogic : BaseGroundBossLogic
{
    public BossLOCODeadBody? _deadBody;
    public Transform? _explodePoint;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public Transform[] _aims = [];
    public float _speedAim = 30f;
    public JoxShotCtrl? _joxDropDown;
    public Vector3 _shootPoint;
    public GameObject? _soundJox, _soundRocket;

    private BoxCollider2D? _boxCollider;
    private Coroutine? _coroutineBoxFollowHeadPoint, _coroutineGunFollowCharacter;
    // the wiring starts the aim at a health threshold, mid-fight: kept, its run made with the boss
    private readonly AimChaseRun _aimChase;

    public BossLOCOLogic() => _aimChase = new AimChaseRun(this);

    protected override void Awake()
    {
        base.Awake();
        _boxCollider = GetComponent<BoxCollider2D>();
        KeepRunsMade(1);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        Restart(ref _coroutineBoxFollowHeadPoint, BoxFollowHeadPoint());
        if (_joxDropDown != null) _shootPoint = _joxDropDown.transform.position;
        var core = PlayerLocator.CurrentPlayerCore;
        Restart(ref _coroutineGunFollowCharacter, GunFollowCharacter(core));
    }

    [EnemyAction("Boss/ActiveAim")]
    public void ActiveAim() => Rerun(_aimChase);

    [EnemyAction("Boss/StopActiveAim")]
    public void StopActiveAim() => StopCoroutine(_aimChase);

    public void PlaySoundShootJox()
    {
        if (_soundJox != null) AudioManager.PlaySound(_soundJox.name);
    }

    public void PlaySoundShootRocket()
    {
        if (_soundRocket != null) AudioManager.PlaySound(_soundRocket.name);
    }

    private IEnumerator BoxFollowHeadPoint()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_boxCollider != null && aimTarget != null)
            {
                var local = transform.InverseTransformPoint(aimTarget.position);
                _boxCollider.offset = new Vector2(local.X, local.Y);
            }
            yield return null;
        }
    }

    private IEnumerator GunFollowCharacter(Transform? target)
    {
        while (gameObject.activeInHierarchy && _joxDropDown != null)
        {
            if (target != null)
            {
                _shootPoint.X = target.position.X;
                _joxDropDown.transform.position = new Vector3(target.position.X, _shootPoint.Y, _shootPoint.Z);
            }
            yield return null;
        }
    }

    // the aim points close on the soldier's core a frame at a time, from the frame after the start
    private sealed class AimChaseRun(BossLOCOLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 1 && PlayerLocator.CurrentPlayerCore is { } core)
            {
                var t = Math.Clamp(Time.deltaTime * boss._speedAim, 0f, 1f);
                foreach (var aim in boss._aims)
                    if (aim != null) aim.position = Vector3.Lerp(aim.position, core.position, t);
            }
            return boss.gameObject.activeInHierarchy && Next(1);
        }
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _coroutineBoxFollowHeadPoint = _coroutineGunFollowCharacter = null;
        _joxDropDown?.StopShotRoutine();
        FreezeCustom(true);
        StartCoroutine(WaitToDie());
    }

    private IEnumerator WaitToDie()
    {
        BossDeath.SlowMotion();
        var at = (_explodePoint ?? transform).position;
        BossDeath.Fx(_fxStartExplosion, at);
        BossDeath.Fx(_fxBigExplosion, at);
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        yield return new WaitForSeconds(_timeExplode);
        BossDeath.ShakeCamera();
        BossDeath.Fx(_fxBigExplosion, (_explodePoint ?? transform).position);
        if (_deadBody != null)
        {
            var wreck = Instantiate(_deadBody.gameObject, transform.position, 0f, transform.parent);
            wreck.SetActive(true);
        }
        AudioManager.PlaySound(BossSounds.DroneExplosion);
        Die();
    }
}
