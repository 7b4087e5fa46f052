/*
 * Waits _delay seconds of real time and then ends the step; Finish stops the wait, so a step cut
 * short does not report its end a second time later.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionDelay : ScriptDialogueAction
{
    public float _delay = 0.5f;
    private Coroutine? _routine;

    public override void Play() => _routine = StartCoroutine(Wait());

    private IEnumerator Wait()
    {
        yield return new WaitForSecondsRealtime(_delay);
        _routine = null;
        CallOnDone();
    }

    public override void Finish()
    {
        base.Finish();
        if (_routine is not null) StopCoroutine(_routine);
        _routine = null;
    }

    public override float GetDurationDoneAction() => _delay;
}
