/*
 * Changes the image's alpha frame by frame in a coroutine on unscaled time, with the direction
 * given by the subclass through FadesOut. A fade that runs out and one cut short by Finish both go
 * through EndState, so they leave the same alpha and drawing order.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>The fades of the full-screen image: in (from opaque to clear, then sent behind) or out (to opaque, kept in front).</summary>
public abstract class ScriptActionFadeScreen : ScriptDialogueAction
{
    public float _duration = 2f;
    public Color _tempColor = Color.black;
    private Coroutine? _routine;

    protected abstract bool FadesOut { get; }

    public override void Play()
    {
        StopFade();
        if (M.ImageFade is { } fade && fade) _routine = StartCoroutine(Fade(fade));
    }

    private IEnumerator Fade(Korvex.Engine.UI.Image fade)
    {
        // A fade in leaves the image behind its siblings, so it is brought to the front before
        // each fade.
        fade.transform.SetAsLastSibling();
        var t = 0f;
        while (t < _duration)
        {
            var k = t / _duration;
            // With a duration of 2 s, at 0.5 s k is 0.25: alpha 0.25 when fading out, 0.75 when
            // fading in.
            fade.color = _tempColor with { a = FadesOut ? k : 1f - k };
            yield return null;
            t += Time.unscaledDeltaTime;
        }
        _routine = null;
        // The loop stops without drawing k = 1, and a duration of 0 skips it, so the exact end is
        // set here.
        EndState(fade);
        CallOnDone();
    }

    private void EndState(Korvex.Engine.UI.Image fade)
    {
        fade.color = _tempColor with { a = FadesOut ? 1f : 0f };
        if (FadesOut) fade.transform.SetAsLastSibling();
        else fade.transform.SetAsFirstSibling();
    }

    private void StopFade()
    {
        if (_routine is not null) StopCoroutine(_routine);
        _routine = null;
    }

    public override void Finish()
    {
        base.Finish();
        StopFade();
        if (M.ImageFade is { } fade && fade) EndState(fade);
    }
}
