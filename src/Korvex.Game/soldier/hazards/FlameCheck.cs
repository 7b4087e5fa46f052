using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>The re-ignition guard on a burnt character: set while a burn lit less than a period ago.</summary>
public class FlameCheck : Behaviour
{
    private bool _isActive;
    private Coroutine? _coroutineReactive;

    public bool IsActive => _isActive;

    /// <summary>Rearms the guard for that long; an earlier guard is stopped, so only the newest clears the flag.</summary>
    public void ResetCoroutineReactive(float timeToReactive)
    {
        StopCoroutine(_coroutineReactive);
        _coroutineReactive = StartCoroutine(Reactive(timeToReactive));
    }

    private IEnumerator Reactive(float timeToReactive)
    {
        _isActive = true;
        yield return new WaitForSeconds(timeToReactive);
        _isActive = false;
        _coroutineReactive = null;
    }
}
