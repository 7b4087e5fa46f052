/*
 * Each activation starts a countdown that ends in Despawn, and the wave-cleared event leads to the
 * same method. Enemies are caught through the trigger while the blast is out.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Gil's blast: stuns every live enemy it touches for 2 s and goes back to "SkillPool" after 2 s or when the wave is cleared.</summary>
public sealed class SkillHunterGilExplosion : Behaviour, ITriggerHandler2D
{
    public float stunDuration = 2f;
    public float _despawnAfterTime = 2f;
    private Coroutine? _coroutineWaitToDespawn;

    /// <summary>
    /// Subscribed from Awake to OnDestroy, not per activation, so the event also reaches blasts
    /// resting inactive in the pool; Despawn ignores those.
    /// </summary>
    protected override void Awake() => InGameEvent.OnWaveEnemiesCleared += Despawn;

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= Despawn;

    protected override void OnEnable()
    {
        if (_coroutineWaitToDespawn is not null) StopCoroutine(_coroutineWaitToDespawn);
        _coroutineWaitToDespawn = StartCoroutine(WaitToDespawn());
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerEnemy.layerInt) return;
        if (other.GetComponentInParent<BaseEnemy>() is not { } enemy || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
        enemy.enemyStun.AddEffect(StunType.Common, gameObject, stunDuration, 0f, -1f);
    }

    private IEnumerator WaitToDespawn()
    {
        yield return new WaitForSeconds(_despawnAfterTime);
        // Cleared first because this routine is ending, so the next activation finds no old
        // countdown to stop.
        _coroutineWaitToDespawn = null;
        Despawn();
    }

    public void Despawn()
    {
        if (!this || !gameObject.activeInHierarchy) return;
        SkillContainer.Instance?.Despawn(transform, true);
    }
}
