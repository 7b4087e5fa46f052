namespace Korvex.Game.Bosses.Families.MetalShell;

/// <summary>
/// The metal shell's companion: a jump-start that tells the boss when it is ready to leave the ground
/// (0.75 s later), the turn animation and the death animation, each reporting its end.
/// </summary>
public class MinibossMetalShellSpine : EnemyBaseSpine
{
    public string _animFlip = "Flip";
    public string _animIdle = "Idle";
    public Action? OnDoneReadyJump;
    public Action? OnDoneFlip;
    public Action? OnDoneDie;
    public float _delayReadyJumpSeconds = 0.75f;

    // the wait before the jump, kept and run again at each jump: an iterator and a handle a jump were garbage mid-fight
    private readonly ReadyJumpWait _readyJump;
    private float _readyJumpSeconds = -1f;

    // the death animation's end, made with the companion: a lambda at the call was a delegate each death
    private readonly Action _dieDone;

    public MinibossMetalShellSpine()
    {
        _readyJump = new ReadyJumpWait(this);
        _dieDone = () => OnDoneDie?.Invoke();
    }

    private sealed class ReadyJumpWait(MinibossMetalShellSpine spine) : WaitThen
    {
        protected override void Act() => spine.OnDoneReadyJump?.Invoke();
    }

    public override void UpdateAnimators()
    {
    }

    public override void RunAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public void PlayAnimJumpStart()
    {
        SetAnimationMovement(animEnemyJumpStart, false, null, TrackBody, false);
        StopCoroutine(_readyJump);
        // the wait's length as first asked, as before
        if (_readyJumpSeconds < 0f) _readyJumpSeconds = _delayReadyJumpSeconds;
        _readyJump.Restart(_readyJumpSeconds);
        RunCoroutine(_readyJump);
    }

    public void PlayAnimFlip() => SetAnimationMovement(_animFlip, false, () =>
    {
        SetAnimationMovement(_animIdle, true, null, TrackBody, false);
        OnDoneFlip?.Invoke();
    }, TrackBody, false);

    public void PlayAnimDie() => SetAnimationMovement(animEnemyDie, false, _dieDone, TrackBody, false);
}
