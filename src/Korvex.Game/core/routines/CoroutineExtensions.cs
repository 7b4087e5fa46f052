namespace Korvex.Game.Core.Routines;

public static class CoroutineExtensions
{
    /// <summary>
    /// Runs the action once after that many seconds, as a routine of the target, so it dies with the
    /// target's object (deactivated or destroyed) without running. 0 s runs it at once and gives no
    /// handle; no action, a negative time or an inactive target does nothing and gives no handle.
    /// </summary>
    public static DisposableCoroutine? Delay(this Behaviour target, float seconds, Action? action, bool ignoreTimeScale = false)
    {
        if (action is null) return null;
        if (seconds < 0 || target == null || !target.gameObject.activeInHierarchy) return null;
        if (seconds == 0)
        {
            action();
            return null;
        }
        var routine = target.StartCoroutine(DelayCoroutine(seconds, action, ignoreTimeScale));
        return routine is null ? null : new DisposableCoroutine(target, routine);
    }

    /// <summary>One wait, in real time when asked (it then runs out during a pause), then the action.</summary>
    public static IEnumerator DelayCoroutine(float seconds, Action action, bool ignoreTimeScale)
    {
        if (ignoreTimeScale) yield return new WaitForSecondsRealtime(seconds);
        else yield return new WaitForSeconds(seconds);
        action();
    }
}
