namespace Korvex.Game.Core.Effects;

/// <summary>
/// Responses when a particle effect starts and when it has played out. The wait restarts every time the
/// object is enabled, so pooled effects report on every reuse; a safety limit ends a wait that would
/// otherwise never end (a looping emitter).
/// </summary>
public class ParticleEvent : Behaviour
{
    public UIEvent _OnStartParticleSystem = new();
    public UIEvent _OnDoneParticleSystem = new();
    public ParticleSystem? _particleSystem;
    public float _maxParticleDespawnTime = 300f;

    private Coroutine? _wait;

    protected override void Awake() => _particleSystem ??= GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        _OnStartParticleSystem.Invoke();
        if (_wait is not null) StopCoroutine(_wait);
        _wait = _particleSystem is not null && gameObject.activeInHierarchy ? StartCoroutine(ListenForEmitDespawn(_particleSystem)) : null;
    }

    protected override void OnDisable()
    {
        _OnDoneParticleSystem.Invoke();
        if (_wait is not null) StopCoroutine(_wait);
        _wait = null;
    }

    public IEnumerator ListenForEmitDespawn(ParticleSystem emitter)
    {
        yield return new WaitForSeconds(emitter.MaxStartDelay() + 0.25f);
        var safetyTimer = 0f;
        while (emitter.IsAlive(true) && gameObject.activeInHierarchy && safetyTimer <= _maxParticleDespawnTime)
        {
            safetyTimer += Time.deltaTime;
            yield return null;
        }
        _wait = null;
        if (!gameObject.activeInHierarchy) yield break;
        _OnDoneParticleSystem.Invoke();
        emitter.Clear(true);
    }
}
