namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Throws a grenade pattern every <see cref="timeDelayShot"/> seconds: the throw animation, then the pattern 0.35 s later. Leaving lets a started pattern finish.</summary>
public class AiActionJoxBomb : AIActionJoxShootBase
{
    private static readonly WaitForSeconds WindUp = new(0.35f);
    // a kept wait, re-armed per run
    private readonly WaitForSeconds _delay = new(0f);
    public EnemyBaseSpine? baseSpine;
    public float timeDelayShot = 2.5f;
    public Coroutine? _IEThrowBomb;

    public override void OnEnterState()
    {
        ActionInProgress = true;
        if (_IEThrowBomb is not null) StopCoroutine(_IEThrowBomb);
        _IEThrowBomb = gameObject.activeInHierarchy ? StartCoroutine(ThrowBomb()) : null;
    }

    private IEnumerator ThrowBomb()
    {
        var windUp = WindUp;
        var delay = _delay.Again(timeDelayShot);
        while (ActionInProgress)
        {
            _enemyAim?.StartAim(true);
            baseSpine?.PlayShoot();
            yield return windUp;
            StartShot();
            yield return delay;
        }
    }

    public override void OnExitState()
    {
        ActionInProgress = false;
        if (_IEThrowBomb is not null) StopCoroutine(_IEThrowBomb);
        _IEThrowBomb = null;
    }
}
