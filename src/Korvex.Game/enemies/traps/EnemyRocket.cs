namespace Korvex.Game.Enemies.Traps;

/// <summary>A rocket that shows its warning line while it flies; its flight is its brain's.</summary>
public class EnemyRocket : BaseEnemyLogic
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public const float WarningSeconds = 0.5f;

    public GameObject? warningLine;
    public ParticleSystem? _explosion;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        warningLine?.SetActive(true);
    }

    public IEnumerator WaitToDeactiveWarning()
    {
        yield return _wait.Again(WarningSeconds);
        warningLine?.SetActive(false);
    }

    /// <summary>For wired events: hides the warning line half a second from now.</summary>
    public void StartWaitToDeactiveWarning() => StartCoroutine(WaitToDeactiveWarning());

    public override void Die()
    {
        if (_explosion is not null) PoolWrapper.SpawnParticle(_explosion, transform.position, Quaternion.Identity);
        warningLine?.SetActive(false);
        base.Die();
    }
}
