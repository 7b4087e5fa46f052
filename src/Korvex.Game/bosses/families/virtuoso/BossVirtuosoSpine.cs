/*
 * Plays each boss animation on the body and head skeletons together, usually as one clip followed
 * by a looping idle. The body's Complete event alone is turned into the door-opened and smash
 * events, while CloseDoor raises the door-closed event itself. BossVirtuosoLogic listens to the
 * door events to switch immunity. Apart from this, MoveHead takes the laser target through three
 * legs with one reused tween, each leg's completion starting the next.
 */
namespace Korvex.Game.Bosses.Families.Virtuoso;

/// <summary>
/// Virtuoso's companion: the body skeleton and the head skeleton play the same door, mouth, hand and aim
/// animations; the body reports a door opened or closed and a single-hand smash; the indicator skeleton
/// shows on demand; a laser target point moves around the head.
/// </summary>
public class BossVirtuosoSpine : EnemyBaseSpine
{
    public string _animAim = "Aim";
    public string _animDoorFullIdle = "DoorFullIdle", _animDoorFullOpen = "DoorFullOpen";
    public string _animDoorClose = "DoorClose", _animDoorCloseIdle = "DoorCloseIdle";
    public string _animDoorOpen = "DoorOpen", _animDoorOpenIdle = "DoorOpenIdle";
    public string _animHandLeft = "HandLeft", _animHandRight = "HandRight", _animHandBoth = "HandBoth";
    public string _animShootStart = "ShootStart", _animShootIdle = "ShootIdle", _animShootEnd = "ShootEnd";
    public string _animActive = "Active";
    public SkeletonAnimation? _indicator;
    public SkeletonAnimation? _head;
    public Transform? _targetLaser;
    public Vector3 _targetLaserLeftLocalPos = new(-3f, -1f, 0f);
    public Vector3 _targetLaserRightLocalPos = new(3f, -1f, 0f);
    public Vector3 _targetLaserDefaultLocalPos = new(0f, 1f, 0f);
    public float _durationMoveTargetLaserLeft = 1f, _durationMoveTargetLaser = 3f;

    public event Action? OnDoorClosed, OnDoorOpenned, OnSmash;

    private Tween? _tweenerMoveTargetLaser;
    // the head's target's three legs, one kept move replayed leg after leg
    private Tweener<Vector3>? _headMove;
    private int _headLeg;
    public Tween? MoveTargetTween => _tweenerMoveTargetLaser;

    /// <summary>
    /// Half-door mouth, hand and door clips share track 0 and replace one another. The full-door
    /// mouth plays on track 1 over the door's pose, and the aim on track 2 over both.
    /// </summary>
    private const int TrackDoor = 0, TrackMouthFull = 1, TrackAimOverlay = 2;
    private bool _listening;

    protected override void Awake()
    {
        base.Awake();
        // The zero goal and duration only serve to build the tween; each ReplayTo supplies the
        // real ones.
        if (_targetLaser != null) _headMove = _targetLaser.MoveTo(Vector3.Zero, 0f).WithEase(Ease.Linear).WhenComplete(NextHeadLeg).Kept();
        Listen();
    }

    private void Listen()
    {
        if (_listening || _skeletonAnimation is null) return;
        // the body skeleton is a child: its own creation may not have run yet
        if (_skeletonAnimation.AnimationState is null) _skeletonAnimation.Initialize(false);
        if (_skeletonAnimation.AnimationState is not { } state) return;
        // Set only once a state exists, so a call that finds none leaves a later one free to
        // subscribe.
        _listening = true;
        // Only the body is listened to; the head plays the same clips and would report each
        // opening a second time.
        state.Complete += CompleteAnimation;
    }

    /// <summary>
    /// Looping idles also complete, once a loop, but match no name here and raise nothing. Neither
    /// does the both-hands smash.
    /// </summary>
    public void CompleteAnimation(TrackEntry entry)
    {
        var name = entry.Animation.Name;
        if (name == _animDoorOpen || name == _animDoorFullOpen) OnDoorOpenned?.Invoke();
        else if (name == _animHandLeft || name == _animHandRight) OnSmash?.Invoke();
    }

    /// <summary>
    /// This and the next three overrides are empty, so general idle and reset calls leave the
    /// tracks set by the boss's orders alone.
    /// </summary>
    public override void UpdateAnimators()
    {
    }

    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public void PlayAnimAim()
    {
        Once(_skeletonAnimation, TrackAimOverlay, _animAim);
        Once(_head, TrackAimOverlay, _animAim);
    }

    public void PlayAnimStopAim()
    {
        // An empty animation with no mix time removes the aim pose at once.
        _skeletonAnimation?.AnimationState?.SetEmptyAnimation(TrackAimOverlay, 0f);
        _head?.AnimationState?.SetEmptyAnimation(TrackAimOverlay, 0f);
    }

    public void PlayAnimOpenMouthHalfDoor() => Both(TrackDoor, _animShootStart, _animShootIdle);
    public void PlayAnimOpenMouthFullDoor() => Both(TrackMouthFull, _animShootStart, _animShootIdle);
    /// <summary>
    /// The mouth took over the door track, so the half-open idle has to be queued again behind the
    /// closing clip.
    /// </summary>
    public void PlayAnimCloseMouthHalfDoor() => Both(TrackDoor, _animShootEnd, _animDoorOpenIdle);

    /// <summary>
    /// Nothing is queued after the clip, so its last pose holds on track 1 until another animation
    /// is set there.
    /// </summary>
    public void PlayAnimCloseMouthFullDoor()
    {
        Once(_skeletonAnimation, TrackMouthFull, _animShootEnd, false);
        Once(_head, TrackMouthFull, _animShootEnd, false);
    }

    /// <summary>
    /// The three smashes end in the fully open idle, whatever door pose they began from.
    /// </summary>
    public void PlayAnimLeftHandSmash() => Both(TrackDoor, _animHandLeft, _animDoorFullIdle);
    public void PlayAnimRightHandSmash() => Both(TrackDoor, _animHandRight, _animDoorFullIdle);
    public void PlayAnimBothHandSmash() => Both(TrackDoor, _animHandBoth, _animDoorFullIdle);
    public void PlayAnimOpenHalf() => Both(TrackDoor, _animDoorOpen, _animDoorOpenIdle);
    public void PlayAnimOpenDoorFull() => Both(TrackDoor, _animDoorFullOpen, _animDoorFullIdle);

    public void PlayAnimCloseDoorHalf() => CloseDoor();
    public void PlayAnimCloseDoorFull() => CloseDoor();

    private void CloseDoor()
    {
        ThenLoop(_skeletonAnimation, TrackDoor, _animDoorClose, _animDoorCloseIdle);
        // Raised at the start of closing, not at its end, and even when the skeletons lack the
        // clip, so immunity does not depend on the animation.
        OnDoorClosed?.Invoke();
        ThenLoop(_head, TrackDoor, _animDoorClose, _animDoorCloseIdle);
    }

    public void PlayAnimMoveHead() => MoveHead();
    public void PlayAnimStopMoveHead() => StopMoveHead();

    /// <summary>The head's laser target: left of the head, across to the right, back to its rest point.</summary>
    public void MoveHead()
    {
        if (_targetLaser is not { } target) return;
        // Ends a move still under way before the leg count restarts, so two runs never steer the
        // target together.
        TweenRunner.Kill(target);
        _headMove ??= target.MoveTo(Vector3.Zero, 0f).WithEase(Ease.Linear).WhenComplete(NextHeadLeg).Kept();
        _headLeg = 0;
        // With the default times the legs take 1 s to the left, 3 s across and 1 s back to rest.
        // Offsets are added to the boss's position as each leg starts, without its rotation or
        // scale.
        _tweenerMoveTargetLaser = _headMove.ReplayTo(transform.position + _targetLaserLeftLocalPos, _durationMoveTargetLaserLeft);
    }

    private void NextHeadLeg()
    {
        if (_headMove is null) return;
        // The count goes 0, 1, 2, 3: 1 starts the move to the right, 2 the return, and 3 matches
        // nothing, which ends the chain.
        if (++_headLeg == 1) _headMove.ReplayTo(transform.position + _targetLaserRightLocalPos, _durationMoveTargetLaser);
        else if (_headLeg == 2) _headMove.ReplayTo(transform.position + _targetLaserDefaultLocalPos, _durationMoveTargetLaserLeft);
    }

    public void StopMoveHead()
    {
        if (_targetLaser is not { } target) return;
        TweenRunner.Kill(target);
        // Puts the target at its rest point at once, without a closing move.
        target.position = transform.position + _targetLaserDefaultLocalPos;
    }

    public void ActiveIndicator()
    {
        if (_indicator == null) return;
        _indicator.gameObject.SetActive(true);
        // Plays once; the indicator then stays shown until DeactiveIndicator.
        _indicator.AnimationState?.SetAnimation(TrackDoor, _animActive, false);
    }

    public void DeactiveIndicator() => _indicator?.gameObject.SetActive(false);

    private void Both(int track, string once, string loop)
    {
        ThenLoop(_skeletonAnimation, track, once, loop);
        ThenLoop(_head, track, once, loop);
    }

    /// <summary>
    /// A skeleton without the first clip is left as it is, idle included. If only the loop is
    /// missing, the first clip plays and nothing follows. The zero delay starts the loop when the
    /// first clip ends.
    /// </summary>
    private static void ThenLoop(SkeletonAnimation? skeleton, int track, string once, string loop)
    {
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(once) != true) return;
        state.SetAnimation(track, once, false);
        if (skeleton.SkeletonData.HasAnimation(loop)) state.AddAnimation(track, loop, true, 0f);
    }

    private static void Once(SkeletonAnimation? skeleton, int track, string name, bool emptyAfter = true)
    {
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true) return;
        state.SetAnimation(track, name, false);
        // Frees the track as soon as the clip ends, so the tracks below show again.
        if (emptyAfter) state.AddEmptyAnimation(track, 0f, 0f);
    }
}
