namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>At each shot drifts an enemy bullet up or down (a fair coin) at a random speed for a random while, on top of its own flight.</summary>
public class BulletEnemyFlyUp : Behaviour
{
    private Coroutine? _coroutineMoveLeftRight;
    public float _moveSpeedMin = 2f;
    public float _moveSpeedMax = 4f;
    public float _moveDurationMin;
    public float _moveDurationMax = 1f;
    public float _moveSpeedDownMin = 2f;
    public float _moveSpeedDownMax = 4f;
    public float _moveDownDurationMin;
    public float _moveDownDurationMax = 1f;
    protected JoxBullet? _joxBullet;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += ActiveMoveLeftRightRandom;
    }

    public void ActiveMoveLeftRightRandom()
    {
        StopCoroutine(_coroutineMoveLeftRight);
        _coroutineMoveLeftRight = gameObject.activeInHierarchy ? StartCoroutine(Drift()) : null;
    }

    private IEnumerator Drift()
    {
        var direction = Vector3.UnitY;
        var speed = RandomWrapper.Range(_moveSpeedMin, _moveSpeedMax);
        var duration = RandomWrapper.Range(_moveDurationMin, _moveDurationMax);
        if (RandomWrapper.Range(0, 2) == 0)
        {
            direction = -Vector3.UnitY;
            speed = RandomWrapper.Range(_moveSpeedDownMin, _moveSpeedDownMax);
            duration = RandomWrapper.Range(_moveDownDurationMin, _moveDownDurationMax);
        }
        var elapsed = 0f;
        while (elapsed < duration)
        {
            // never more than a unit a frame
            transform.position += direction * Math.Clamp(speed * Time.deltaTime, 0f, 1f);
            yield return null;
            elapsed += Time.deltaTime;
        }
        _coroutineMoveLeftRight = null;
    }
}
