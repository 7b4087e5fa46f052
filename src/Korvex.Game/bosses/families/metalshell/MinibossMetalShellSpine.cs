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

    private WaitForSeconds? _delayReadyJump;
    private Coroutine? _readyJump;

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
        if (_readyJump != null) StopCoroutine(_readyJump);
        _readyJump = StartCoroutine(ReadyJump());
    }

    private IEnumerator ReadyJump()
    {
        yield return _delayReadyJump ??= new WaitForSeconds(_delayReadyJumpSeconds);
        OnDoneReadyJump?.Invoke();
    }

    public void PlayAnimFlip() => SetAnimationMovement(_animFlip, false, () =>
    {
        SetAnimationMovement(_animIdle, true, null, TrackBody, false);
        OnDoneFlip?.Invoke();
    }, TrackBody, false);

    public void PlayAnimDie() => SetAnimationMovement(animEnemyDie, false, () => OnDoneDie?.Invoke(), TrackBody, false);
}
