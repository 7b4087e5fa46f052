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
    private Coroutine? _coroutineBoxFollowHeadPoint, _coroutineAim, _coroutineGunFollowCharacter;

    protected override void Awake()
    {
        base.Awake();
        _boxCollider = GetComponent<BoxCollider2D>();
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
    public void ActiveAim() => Restart(ref _coroutineAim, AimChase());

    [EnemyAction("Boss/StopActiveAim")]
    public void StopActiveAim()
    {
        if (_coroutineAim != null) StopCoroutine(_coroutineAim);
        _coroutineAim = null;
    }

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

    private IEnumerator AimChase()
    {
        while (gameObject.activeInHierarchy)
        {
            yield return null;
            var core = PlayerLocator.CurrentPlayerCore;
            if (core == null) continue;
            var t = Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
            foreach (var aim in _aims)
                if (aim != null) aim.position = Vector3.Lerp(aim.position, core.position, t);
        }
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _coroutineAim = _coroutineBoxFollowHeadPoint = _coroutineGunFollowCharacter = null;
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
