/*
 * Gives the follower its side offsets and follow speed, and switches the drone between open and
 * closed. PlayAnimOpen and PlayAnimClose set IsOpen, play a clip through Play and toggle the
 * particle effect together.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Omega's drone: trails two units behind the soldier, one above his core; opens for the skill.</summary>
public sealed class SkillTerminatorOmegaDrone : DroneFollowCharacter
{
    public SkeletonAnimation? _ske;
    public ParticleSystem? _fxDrone;
    public Transform? _ropePoint;
    private readonly string _animOpen = "Drone_Open";
    private readonly string _animOpenIdle = "Drone_Idle";
    private readonly string _animClose = "Drone_Close";
    private readonly string _animCloseIdle = "Drone_CloseIdle";

    public SkillTerminatorOmegaDrone()
    {
        _localPosLeft = new(-2f, 1f, 0f);
        _localPosRight = new(2f, 1f, 0f);
        _lerpSpeed = 5f;
    }

    public Transform RopePoint => _ropePoint ?? transform;
    public bool IsOpen { get; private set; }

    public void PlayAnimOpen()
    {
        IsOpen = true;
        Play(_animOpen, _animOpenIdle);
        if (_fxDrone is not null) _fxDrone.gameObject.SetActive(true);
    }

    public void PlayAnimClose()
    {
        IsOpen = false;
        Play(_animClose, _animCloseIdle);
        if (_fxDrone is not null) _fxDrone.gameObject.SetActive(false);
    }

    private void Play(string once, string idle)
    {
        // A missing skeleton or clip skips the animation alone; IsOpen and the effect still change
        // in the callers.
        if (_ske?.AnimationState is not { } state || !state.Data.HasAnimation(once)) return;
        state.SetAnimation(0, once, false);
        // Queued on the same track with no delay, the looping idle takes over when the one-shot
        // clip ends.
        if (state.Data.HasAnimation(idle)) state.AddAnimation(0, idle, true, 0f);
    }
}
