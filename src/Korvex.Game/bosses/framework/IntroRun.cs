/*
 * Plays the intro in steps: Set stores the values of one run, step 0 starts the waiting loop for
 * the warning time, step 1 plays the opening, and the default step invokes the action and ends.
 * Set has to come before the run starts, because Step reads the fields as it goes.
 */
namespace Korvex.Game.Bosses.Framework;

/// <summary>A ground boss's intro: the waiting animation for the warning time, the opening animation for its length, then the action.</summary>
internal sealed class IntroRun(BaseGroundBossLogic boss) : KeptRoutine
{
    private string _waiting = "", _open = "", _openIdle = "";
    private Action? _then;
    private int _track;
    private bool _emptyTrackAfter;
    private float _warning;
    private EnemyBaseSpine? _spine;

    public void Set(string waiting, string open, string openIdle, Action? then, int track, bool emptyTrackAfter, float warning) =>
        (_waiting, _open, _openIdle, _then, _track, _emptyTrackAfter, _warning) = (waiting, open, openIdle, then, track, emptyTrackAfter, warning);

    protected override bool Step()
    {
        switch (step)
        {
            case 0:
                _spine = boss.enemyBaseSpine;
                _spine?.SetAnimationMovement(_waiting, true, null, _track, false);
                return Seconds(1, _warning);
            case 1:
            {
                _spine?.SetAnimationMovement(_open, false, null, _track, false);
                _spine?.AddAnimationMovement(_openIdle, true, 0f, null, _track, false);
                if (_emptyTrackAfter) _spine?.AddEmptyAnimation(_track, 0f, 0f);
                var open = _spine?.GetAnimDurationFromBaseSpine(_open) ?? 0f;
                // With no spine, or an opening of zero length, there is nothing to wait for:
                // control falls to the default step in the same call, so the action still runs.
                if (open > 0f) return Seconds(2, open);
                goto default;
            }
            default:
                _spine = null;
                _then?.Invoke();
                return false;
        }
    }
}
