namespace Korvex.Game.Enemies;

// A routine held in a field, one at a time per field: the families' actions start and stop them by name.
public partial class BaseEnemyLogic
{
    /// <summary>Starts the routine in the handle, stopping the one it held.</summary>
    protected void Restart(ref Coroutine? handle, IEnumerator routine)
    {
        if (handle != null) StopCoroutine(handle);
        handle = StartCoroutine(routine);
    }

    /// <summary>Stops the handle's routine, if any, and clears the handle.</summary>
    protected void Stop(ref Coroutine? handle)
    {
        if (handle != null) StopCoroutine(handle);
        handle = null;
    }

    /// <summary>Runs a kept routine from its start, stopping its run if one goes on: nothing is made.</summary>
    protected void Rerun(KeptRoutine routine)
    {
        StopCoroutine(routine);
        RunCoroutine(routine.Begin());
    }
}
