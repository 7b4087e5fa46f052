/*
 * Runs the turret's fight as coroutines that wait on tweens, pauses and helper loops in turn. Each
 * phase routine first makes the boss invulnerable for its opening, then opens it to damage and
 * loops while Alive holds. Phases 1 and 2 move the root and body themselves, one after the other;
 * phase 3 hands both to parallel sweep loops and waits out a timer. The loops are objects made
 * once by the constructor and reuse two kept tweens, so MakeMoves must have run before a phase
 * starts.
 */
namespace Korvex.Game.Bosses.Families.Turret;

// The three phase routines and the follow, sweep and flame loops they start.
public partial class MiniBossTurretLogic
{
    private static readonly WaitForSeconds Pause = new(0.5f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);

    // one move of the root's x and one of the body's y, replayed by every sweep and bob: they never overlap
    private Tweener<float>? _rootX, _bodyY;

    /// <summary>
    /// Called from Awake. _bodyY is made only if _centerBoss is assigned by then, and MoveBodyY
    /// relies on it, so its callers test _centerBoss or Alive first.
    /// </summary>
    private void MakeMoves()
    {
        _rootX = transform.MoveXTo(0f, 0f).Kept();
        if (_centerBoss != null) _bodyY = _centerBoss.MoveYTo(0f, 0f).Kept();
    }

    private Tween MoveRootX(float x, float d, Ease ease = Ease.Linear) => _rootX!.WithEase(ease).ReplayTo(x, d);

    private Tween MoveBodyY(float y, float d) => _bodyY!.WithEase(Ease.Linear).ReplayTo(y, d);

    private bool Alive => gameObject.activeInHierarchy && _centerBoss != null;

    private IEnumerator Phase1(float delay)
    {
        StopActiveFaceCharacter();
        // Covers the rise and the delay, so the boss can't be hurt before its guns start.
        SetInvulnerable(true);
        if (_centerBoss != null) yield return MoveBodyY(_upPositionYPhase1, _durationMovePosYActivePhase1);
        _spine?.PlayAnimOpen();
        _spine?.ChangeSkin(0);
        ActiveFx(0);
        yield return new WaitForSeconds(delay);
        SetInvulnerable(false);
        ActiveFaceCharacter();
        ActiveAim();
        StartGuns(_jox1);
        while (Alive)
        {
            var d = RandomWrapper.Range(_durationLeftRightMinPhase1, _durationLeftRightMaxPhase1);
            _spine?.PlayAnimMoveRight(IsFacingLeft());
            // The offset is added to where the root stands now, and the second move takes it off
            // again. With 0.1, a root at x 9 goes to 9.1 and back to 9, so the sway doesn't drift.
            yield return MoveRootX(transform.position.X + _leftPosXPhase1, d);
            _spine?.PlayAnimIdle();
            yield return Pause;
            _spine?.PlayAnimMoveLeft(IsFacingLeft());
            yield return MoveRootX(transform.position.X - _leftPosXPhase1, d);
            _spine?.PlayAnimIdle();
            yield return Pause;
            var v = RandomWrapper.Range(_durationUpDownMinPhase1, _durationUpDownMaxPhase1);
            _spine?.PlayAnimIdle();
            // the bob's ends are heights of the arena: its low end mirrored below 0, a body raised high in the
            // arena dived under the floor, where neither its guns nor the soldier's reach through
            yield return MoveBodyY(_downPositionYPhase1, v);
            _spine?.PlayAnimIdle();
            yield return Pause;
            _spine?.PlayAnimIdle();
            yield return MoveBodyY(_upPositionYPhase1, v);
            _spine?.PlayAnimIdle();
            yield return Pause;
        }
    }

    private IEnumerator Phase2(float delay)
    {
        StopActiveFaceCharacter();
        StopActiveAim();
        ShowChangePhase();
        SetInvulnerable(true);
        _spine?.ChangeSkin(1);
        ActiveFx(1);
        yield return new WaitForSeconds(delay);
        SetInvulnerable(false);
        ActiveFaceCharacter();
        while (Alive)
        {
            // Each half visits both rail stops and fires a round of volleys at each. The body
            // drops only after the first half and rises after the second, so one full cycle is
            // left, right, drop, left, right, rise.
            for (var half = 0; half < 2 && Alive; half++)
            {
                var h = RandomWrapper.Range(_durationLeftRightMinPhase2, _durationLeftRightMaxPhase2);
                _spine?.PlayAnimMoveLeft(IsFacingLeft());
                yield return MoveRootX(_leftPosXPhase2, h);
                _spine?.PlayAnimIdle();
                yield return Pause;
                yield return _volleys.Begin();
                _spine?.PlayAnimMoveRight(IsFacingLeft());
                yield return MoveRootX(_rightPosXPhase2, h);
                _spine?.PlayAnimIdle();
                yield return Pause;
                yield return _volleys.Begin();
                if (half == 1) break;
                _spine?.PlayAnimIdle();
                var v = RandomWrapper.Range(_durationUpDownMinPhase2, _durationUpDownMaxPhase2);
                // The distance is relative to the present height, unlike phase 1's bob. With 2, a
                // body at y 4 drops to 2, and the rise after the loop brings it back to 4.
                yield return MoveBodyY(_centerBoss!.position.Y - _upPositionYPhase2, v);
                _spine?.PlayAnimIdle();
                yield return Pause;
                _upDownPhase2 = v;
            }
            _spine?.PlayAnimIdle();
            yield return MoveBodyY(_centerBoss!.position.Y + _upPositionYPhase2, _upDownPhase2);
            _spine?.PlayAnimIdle();
            yield return Pause;
        }
    }

    /// <summary>
    /// Time of the last drop, kept across the second half so that the rise takes just as long.
    /// </summary>
    private float _upDownPhase2;

    /// <summary>Aim, then fire every phase-2 gun, that many times; none crosses without firing.</summary>
    private sealed class VolleysRun(MiniBossTurretLogic boss) : KeptRoutine
    {
        /// <summary>
        /// Volleys fired in this run. Step 0 clears it, since the same object serves every stop of
        /// the rail.
        /// </summary>
        private int _shot;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    _shot = 0;
                    goto case 1;
                case 1:
                    // Tested before aiming, so a count of zero ends the run at once. With 3 shots,
                    // each has half a second of aiming and half a second of rest after firing,
                    // about 3 seconds in all.
                    if (_shot >= boss._numShot) return false;
                    boss.ActiveAim();
                    return Next(2, Pause);
                default:
                    StartGuns(boss._jox2);
                    boss.StopActiveAim();
                    _shot++;
                    return Next(1, Pause);
            }
        }
    }

    private IEnumerator Phase3(float delay)
    {
        _spine?.PlayAnimIdle();
        StopActiveFaceCharacter();
        StopActiveAim();
        ShowChangePhase();
        SetInvulnerable(true);
        yield return new WaitForSeconds(delay);
        // Still invulnerable here: the boss opens to damage only once it has reached the centre
        // and before the phase's skin and guns appear.
        yield return MoveRootX(_centerPosX, _durationMoveToCenter, TweenRunner.DefaultEase);
        SetInvulnerable(false);
        _spine?.ChangeSkin(2);
        ActiveFx(2);
        ActiveFaceCharacter();
        StartGuns(_jox3);
        yield return TwoSeconds;
        while (Alive)
        {
            var timer = 0f;
            StopActiveAim();
            StopGuns(_jox3);
            // These three loops run beside this routine, which only counts time until they are to
            // stop.
            ActiveMoveLeftRight();
            ActiveMoveRandomUpdown();
            ActiveFlame();
            while (timer < _durationMovingFastPhase3)
            {
                yield return null;
                timer += Time.deltaTime;
            }
            StopMoveLeftRight();
            StopMoveRandomUpDown();
            StopActiveFlame();
            _spine?.PlayAnimIdle();
            // Stopping the loops doesn't end a leg already handed to the tween runner. Killing it
            // here keeps the body from gliding on while the root returns to the centre; the body
            // stays at the height it had reached.
            KillTweens();
            yield return MoveRootX(_centerPosX, _durationMoveToCenter, TweenRunner.DefaultEase);
            ActiveAim();
            StartGuns(_jox3);
            yield return TwoSeconds;
        }
    }

    private void ShowChangePhase()
    {
        if (_fxChangePhase == null) return;
        // Switched off first because activating an object that is already active does nothing;
        // this way the effect starts afresh at each phase change.
        _fxChangePhase.SetActive(false);
        _fxChangePhase.SetActive(true);
    }

    // phase 3: the root from side to side, and the body up and down, each leg a random time
    private sealed class SweepRun(MiniBossTurretLogic boss, bool body) : KeptRoutine
    {
        /// <summary>
        /// Drawn once per round trip and used for both legs: a draw of 1.4 gives 1.4 seconds out
        /// and 1.4 back.
        /// </summary>
        private float _d;

        protected override bool Step()
        {
            if (step == 0)
            {
                // The body's loop also needs _centerBoss, without which its tween doesn't exist;
                // the root's loop needs only an active object.
                if (body ? !boss.Alive : !boss.gameObject.activeInHierarchy) return false;
                _d = body
                    ? RandomWrapper.Range(boss._durationUpDownMinPhase3, boss._durationUpDownMaxPhase3)
                    : RandomWrapper.Range(boss._durationLeftRightMinPhase3, boss._durationLeftRightMaxPhase3);
                return Next(1, body ? boss.MoveBodyY(boss._upPositionY, _d) : boss.MoveRootX(boss._leftPosX, _d));
            }
            return Next(0, body ? boss.MoveBodyY(boss._downPositionY, _d) : boss.MoveRootX(boss._rightPosX, _d));
        }
    }

    // the flame burns a short burst, then stays off a random pause
    private sealed class FlameRun(MiniBossTurretLogic boss) : KeptRoutine
    {
        /// <summary>
        /// Time since the last burst ended, and the wait before the next. Both start at zero, so
        /// the first burst comes without a wait.
        /// </summary>
        private float _t, _w;

        protected override bool Step()
        {
            if (step == 0)
            {
                _t = _w = 0f;
                return Next(1);
            }
            if (!boss.gameObject.activeInHierarchy) return false;
            _t += Time.deltaTime;
            if (_t > _w) boss._flameBottom?.SetActive(true);
            // With a wait of 1.5 and a burst of 0.3, the flame lights just past 1.5 seconds and
            // goes out just past 1.8; then the clock restarts with a new random wait.
            if (_t > _w + boss._duratioActiveFlame)
            {
                _w = RandomWrapper.Range(boss._waitTimeMin, boss._waitTimeMax);
                boss._flameBottom?.SetActive(false);
                _t = 0f;
            }
            return Next(1);
        }
    }

    /// <summary>
    /// Turns the boss toward the soldier at each step. The Character is looked up again whenever
    /// the run starts from step 0.
    /// </summary>
    private sealed class FaceRun(MiniBossTurretLogic boss) : KeptRoutine
    {
        private Character? _character;

        protected override bool Step()
        {
            if (step == 0) _character = boss.GetComponent<Character>();
            if (!boss.gameObject.activeInHierarchy) return false;
            _character?.Face(!boss.IsFacingLeft());
            return Next(1);
        }
    }

    private sealed class AimRun(MiniBossTurretLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (!boss.gameObject.activeInHierarchy) return false;
            var core = PlayerLocator.CurrentPlayerCore;
            if (core != null)
            {
                // The share of the remaining distance covered this frame. At speed 30, a frame of
                // 1/60 second gives 0.5, half the way; from 1/30 second up it is clamped to 1, so
                // a slow frame lands on the soldier instead of overshooting.
                var k = Math.Clamp(Time.deltaTime * boss._speedAim, 0f, 1f);
                foreach (var p in boss._aims)
                    if (p != null) p.position += (core.position - p.position) * k;
            }
            return Next(0);
        }
    }

    private IEnumerator ColliderFollows()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_boxCollider2D != null && aimTarget != null)
            {
                // A collider's offset is in the root's local space, so the target's world position
                // is converted first, which also accounts for the root's scale.
                var local = transform.InverseTransformPoint(aimTarget.position);
                _boxCollider2D.offset = new Vector2(local.X, local.Y);
            }
            yield return null;
        }
    }
}
