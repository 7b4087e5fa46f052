/*
 * Drives an animation as a coroutine on its owner, one step per frame, and hands back a handle to
 * watch or stop it. Run and the routine share that handle: the routine clears its playing flag at
 * the end, and Stop clears it early and skips done.
 */
namespace Korvex.Engine.UI.Screens;

/// <summary>Runs screen animations as timed routines of the animated behaviour.</summary>
public sealed class RoutineAnimationRunner : IUIAnimationRunner
{
    public IUIAnimation Run(Behaviour owner, float delay, float duration, bool unscaledTime, Action<float> step, Action? done)
    {
        var handle = new Handle(owner);
        if (!owner.isActiveAndEnabled)
        {
            // nothing can run on an inactive object: land on the end state at once
            step(1f);
            // Runs before the caller has received the handle, which then already reports not
            // playing.
            done?.Invoke();
            return handle;
        }
        // Set before the start, so a routine that ended during StartCoroutine would not be marked
        // as playing afterwards.
        handle.playing = true;
        handle.routine = owner.StartCoroutine(Play(handle, delay, duration, unscaledTime, step, done));
        return handle;
    }

    private static IEnumerator Play(Handle h, float delay, float duration, bool unscaled, Action<float> step, Action? done)
    {
        var elapsed = 0f;
        while (elapsed < delay)
        {
            yield return null;
            elapsed += unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        }
        // Time past the delay counts towards the animation: a 0.1 s delay reached at 0.12 starts
        // at 0.02.
        var t = elapsed - delay;
        while (t < duration)
        {
            step(duration <= 0 ? 1 : t / duration);
            yield return null;
            t += unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        }
        step(1f);
        // Cleared before done, so the callback already sees the animation as finished.
        h.playing = false;
        done?.Invoke();
    }

    private sealed class Handle : IUIAnimation
    {
        private readonly Behaviour _owner;
        internal Coroutine? routine;
        internal bool playing;

        public Handle(Behaviour owner) => _owner = owner;

        public bool IsPlaying => playing && _owner.isActiveAndEnabled;

        public void Stop()
        {
            if (!playing) return;
            playing = false;
            _owner.StopCoroutine(routine);
        }
    }
}
