/*
 * Waits Delay seconds in a coroutine, then returns the transform to the pool named by PoolName.
 */
namespace Korvex.Game.Core.Effects;

/// <summary>Returns its object to its pool a while after being asked (an extending bullet).</summary>
public class AutoDespawn : Behaviour
{
    public string _poolName = "";
    public float _delay;

    private Coroutine? _wait;

    public string PoolName { get => _poolName; set => _poolName = value; }
    public float Delay { get => _delay; set => _delay = value; }

    public void StartWaitToDespawn()
    {
        // A coroutine cannot start on an inactive object, so the request is dropped.
        if (!gameObject.activeInHierarchy) return;
        // Restarts the countdown: calling again 1 s into a 3 s delay despawns at 4 s.
        if (_wait is not null) StopCoroutine(_wait);
        _wait = StartCoroutine(WaitToDespawn());
    }

    private IEnumerator WaitToDespawn()
    {
        yield return new WaitForSeconds(Delay);
        // Cleared first so a later start won't stop a finished coroutine.
        _wait = null;
        Despawn();
    }

    public void Despawn() => PoolWrapper.Despawn(PoolName, transform, true);
}
