namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// The explosive shot's blast: a one-contact damage zone that spares what set it off, shows its effect
/// only inside the camera view and goes back to "PerkPool" after <see cref="TIME_DESPAWN"/> seconds.
/// </summary>
public class TerminatorExplosive : DamageOnHitIgnoreObject
{
    public const float TIME_DESPAWN = 1f;
    public static readonly WaitForSeconds waitForSeconds;

    // made when the class is first used, with the first blast the pool makes ahead: made at a first read,
    // it was the first blast's wait, mid-fight
    static TerminatorExplosive() => waitForSeconds = new WaitForSeconds(TIME_DESPAWN);

    public GameObject? _fx;
    // one wait per blast, run again each time the pool hands the blast out: explosive shots blast many a second
    private readonly DespawnRun _despawn;
    private bool _waiting;

    public TerminatorExplosive() => _despawn = new DespawnRun(this);

    protected override void OnEnable()
    {
        if (_fx is not null) _fx.SetActive(InView());
        _waiting = RunCoroutine(_despawn.Begin());
    }

    protected override void OnDisable()
    {
        if (_waiting) StopCoroutine(_despawn);
        _waiting = false;
        base.OnDisable();
    }

    // the enemy's hit boxes may sit on children of the object the bullet hit
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponentInParent<BaseEnemy>() is { } enemy && listGameobjectIgnore.Contains(enemy.gameObject)) return;
        base.OnTriggerEnter2D(other);
    }

    private void Despawn()
    {
        _waiting = false;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }

    // the blast's time, then back to the pool
    private sealed class DespawnRun(TerminatorExplosive blast) : IEnumerator
    {
        private bool _waited;
        public object? Current => waitForSeconds;

        public DespawnRun Begin()
        {
            _waited = false;
            return this;
        }

        public bool MoveNext()
        {
            if (!_waited) return _waited = true;
            blast.Despawn();
            return false;
        }

        public void Reset() => _waited = false;
    }

    private bool InView()
    {
        if (!ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } cam || cam == null) return true;
        return cam.IsInsideViewPoint(transform.position, 0f);
    }
}
