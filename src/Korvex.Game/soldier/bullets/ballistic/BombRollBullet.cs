namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>A bomb that rolls along the ground toward the soldier and explodes after a random fuse, or at once when it meets him.</summary>
public class BombRollBullet : BulletBase, ITriggerHandler2D
{
    public Action<GameObject>? onBeforeHitPlayer;
    public Action<GameObject>? onAfterHitPlayer;
    public Action<GameObject>? onHitWall;
    public ParticleSystem? _fxHitPlayer;
    protected int _targetLayer = -1;
    protected Transform? _player;
    public float _timeExplodeMin = 3f;
    public float _timeExplodeMax = 5f;
    public float _speedRoll = 2f;
    public SpinRotate? _spriteRotate;
    protected CharacterHorizontalMovement? _characterHorizontalMovement;
    private bool _rollLeft;

    public bool RollsLeft => _rollLeft;

    protected override void Awake()
    {
        base.Awake();
        _player = PlayerLocator.CurrentPlayer?.transform;
        _characterHorizontalMovement = GetComponent<CharacterHorizontalMovement>();
    }

    protected override void Start() => _targetLayer = LayerContainer.layerPlayer.layerInt;

    protected override void OnEnable()
    {
        base.OnEnable();
        _player ??= PlayerLocator.CurrentPlayer?.transform;
        _rollLeft = _player is null || transform.position.X >= _player.position.X;
        StartCoroutine(Fuse());
        StartCoroutine(Roll());
    }

    protected override void OnDisable()
    {
        StopAllCoroutines();
        _spriteRotate?.StopSpinning();
        _characterHorizontalMovement?.SetHorizontalMove(0f);
    }

    private IEnumerator Fuse()
    {
        yield return new WaitForSeconds(RandomWrapper.Range(_timeExplodeMin, _timeExplodeMax));
        SpawnFx(_fxHitPlayer);
        CheckingAndReleaseBullet();
    }

    private IEnumerator Roll()
    {
        yield return new WaitForSeconds(0.4f);
        // a pooled bomb is enabled before its pattern places it: the side is read where it stands now
        _player ??= PlayerLocator.CurrentPlayer?.transform;
        _rollLeft = _player is null || transform.position.X >= _player.position.X;
        var drop = GetComponent<DropableObject>();
        while (gameObject.activeInHierarchy)
        {
            if (_spriteRotate is not null)
            {
                _spriteRotate.timePerRound = 1f;
                _spriteRotate.StartSpinning(_spriteRotate.rotateObject ?? _spriteRotate.transform, !_rollLeft);
            }
            var p = transform.position;
            var to = new Vector3(p.X + (_rollLeft ? -10f : 10f), p.Y, 0f);
            yield return MoveObject.CoroutineMoveToPoint(transform, to, 10f / _speedRoll, drop, Ease.Linear, null, null, 0, 0, true);
            yield return null;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!gameObject.activeInHierarchy) return;
        if (_targetLayer < 0) _targetLayer = LayerContainer.layerPlayer.layerInt;
        if (other.gameObject.layer != _targetLayer) return;
        SpawnFx(_fxHitPlayer);
        var health = other.GetComponentInParent<CharacterHealth>();
        if (health == null) return;
        onBeforeHitPlayer?.Invoke(other.gameObject);
        BulletHits.HitCharacter(health, _bulletPower);
        onAfterHitPlayer?.Invoke(other.gameObject);
        CheckingAndReleaseBullet();
    }
}
