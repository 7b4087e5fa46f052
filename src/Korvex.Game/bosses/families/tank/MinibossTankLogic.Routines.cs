/*
 * Moves, fires and finally destroys the tank through coroutines. Each phase's movement first rolls
 * to an opening point with MoveToOnePoint, then hands over to the one LoopMovementRun object,
 * which rolls and pauses until it is stopped. DelayShootJox runs beside the movement and works the
 * guns. The rolls steer through SetRollInput and leave the input at zero on arrival, which is also
 * what brings the idle clip back. WaitToDie is started by DieSequence after the other routines
 * have been stopped.
 */
namespace Korvex.Game.Bosses.Families.Tank;

// The timed routines that move and fire the tank.
public partial class MinibossTankLogic
{
    // read when yielded: every routine of the tank may yield it with its own time
    private readonly WaitForSeconds _wait = new(0f);
    /// <summary>
    /// Phase 1 starts its two guns once and ends; phase 2 starts the side gun and then swaps the
    /// other two until the coroutine is stopped. Another phase ends after the delay with no shot.
    /// </summary>
    private IEnumerator DelayShootJox(BossPhase phase)
    {
        yield return new WaitForSeconds(_delayJox);
        if (phase == BossPhase.Phase1)
        {
            _JoxP1?.StartShotRoutine(0f);
            _JoxP1TopGun?.StartShotRoutine(0f);
            yield break;
        }
        if (phase != BossPhase.Phase2) yield break;
        TankShoot(Jox.JoxSideGunP2);
        while (true)
        {
            _Jox1P2?.StartShotRoutine(0f);
            yield return _wait.Again(_timeShootGun1P2);
            // Leaves the side gun firing, as StopAllGuns does not include it. With the default
            // times of 4 s each, a full swap of the two guns takes 8 s.
            StopAllGuns();
            _Jox2P2?.StartShotRoutine(0f);
            yield return _wait.Again(_timeShootGun2P2);
            StopAllGuns();
        }
    }

    private IEnumerator LoopCheckPlayerSide()
    {
        // Player and shot pattern are looked up once; if either is missing here, the loop below
        // goes on without turning anything.
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer?.transform : null;
        var pattern = _JoxSideGunP2 != null && _JoxSideGunP2.m_shotList.Count > 0 ? _JoxSideGunP2.m_shotList[0].m_shotObj as JoxLinearShot : null;
        while (true)
        {
            // Set anew each frame, so the angle follows a player who crosses over. With the tank
            // at x 3 and the player at x 1 it is 90; at equal x it is 270.
            if (player != null && pattern != null) pattern.m_angle = transform.position.X > player.position.X ? 90f : 270f;
            yield return null;
        }
    }

    private IEnumerator TankMovementP1()
    {
        var p = transform.position;
        // The opening roll goes left of where the tank stands. From a spawn at x 10 with distance
        // 3 it ends at 7, and the loop then runs between 10 and 7. Its first leg aims at 7 again,
        // so the loop in effect opens with a pause.
        var target = new Vector3(p.X - _distanceMoveP1, p.Y, 0f);
        yield return MoveToOnePoint(target, 1f, null);
        StopTankMovement();
        StartLoopMovement(new Vector3(_originalPos, 0f), target);
    }

    private IEnumerator TankMovementP2(Action? actionAfterDone)
    {
        // A fixed world x at the tank's own height. It is stored before the loop starts, because
        // the phase 2 legs are drawn around it.
        _pointMiddleP2 = new Vector3(_posXMoveP2, transform.position.Y, 0f);
        // The callback runs on arrival at the middle point, before the to-and-fro begins.
        yield return MoveToOnePoint(_pointMiddleP2, 2f, actionAfterDone);
        var p = transform.position;
        var start = new Vector3(p.X - _distanceMoveP2Left, p.Y, 0f);
        var end = new Vector3(p.X + _distanceMoveP2Right, p.Y, 0f);
        // The loop object is shared by both phases, so a running one is stopped before its ends
        // are replaced and it is begun again.
        StopTankMovement();
        StartLoopMovement(start, end);
    }

    private void StartLoopMovement(Vector3 start, Vector3 end)
    {
        // These two ends steer the phase 1 legs; while the phase is Phase2 the legs take random
        // points around the middle instead.
        _movementLoop.start = start;
        _movementLoop.end = end;
        RunCoroutine(_movementLoop.Begin());
    }

    // to and fro between the two points (phase 2: around its middle point), a pause at each end
    private sealed class LoopMovementRun(MinibossTankLogic tank) : KeptRoutine
    {
        public Vector3 start, end;
        private readonly RollRun _roll = new(tank);

        /// <summary>
        /// Steps 0 and 2 are the legs, 1 and 3 the pauses, and the number handed to Next or Seconds
        /// is the step that follows. Step 3 leads back to 0, so the cycle has no end of its own.
        /// </summary>
        protected override bool Step()
        {
            // Read at every step, so a change of phase shows from the next leg on.
            var p2 = tank._currentPhase == BossPhase.Phase2;
            switch (step)
            {
                case 0:
                    _roll.speed = RandomWrapper.Range(tank._speedMin, tank._speedMax);
                    // With the middle at 1 and both distances 4, this leg ends between 1 and 5 and
                    // the way back between -3 and 1, so the tank crosses or touches the middle on
                    // each leg.
                    _roll.point = p2
                        ? new Vector3(tank._pointMiddleP2.X + RandomWrapper.Range(0f, tank._distanceMoveP2Right), tank.transform.position.Y, 0f)
                        : end;
                    return Next(1, _roll.Begin());
                case 1:
                    return Seconds(2, tank._timeStopP1);
                case 2:
                    _roll.speed = RandomWrapper.Range(0.3f, 1f);
                    _roll.point = p2
                        ? new Vector3(tank._pointMiddleP2.X - RandomWrapper.Range(0f, tank._distanceMoveP2Left), tank.transform.position.Y, 0f)
                        : start;
                    return Next(3, _roll.Begin());
                default:
                    return Seconds(0, tank._timeStopP1);
            }
        }
    }

    // as MoveToOnePoint, kept for the loop's legs
    private sealed class RollRun(MinibossTankLogic tank) : KeptRoutine
    {
        public Vector3 point;
        public float speed;

        protected override bool Step()
        {
            var t = tank.transform;
            if (MathF.Abs(t.position.X - point.X) > tank._offsetMoveTarget)
            {
                var dx = point.X - t.position.X;
                // A step that would reach or pass the point is not walked: the tank is set on it
                // instead. With 0.05 left and a step of 0.08 it would overshoot, turn round and
                // jitter about the point.
                if (tank.RollStep(speed) < MathF.Abs(dx))
                {
                    tank.SetRollInput(dx > 0f ? speed : -speed);
                    return Next(0);
                }
                tank.SetRollInput(0f);
                t.position = t.position with { X = point.X };
            }
            tank.SetRollInput(0f);
            return false;
        }
    }

    private IEnumerator MoveToOnePoint(Vector3 point, float speed, Action? actionAfterDone)
    {
        while (MathF.Abs(transform.position.X - point.X) > _offsetMoveTarget)
        {
            var dx = point.X - transform.position.X;
            // the last step lands on the point rather than past it
            if (RollStep(speed) >= MathF.Abs(dx))
            {
                SetRollInput(0f);
                transform.position = transform.position with { X = point.X };
                break;
            }
            SetRollInput(dx > 0f ? speed : -speed);
            yield return null;
        }
        // Also reached when the tank already stood within the tolerance, so the callback runs even
        // if there was nothing to roll.
        SetRollInput(0f);
        actionAfterDone?.Invoke();
    }

    private IEnumerator SpawnHeadDoorP2()
    {
        if (_headDoor == null) yield break;
        var door = PoolWrapper.Spawn(InGameConst.POOL_ENEMIES, _headDoor, transform.position, Quaternion.Identity);
        yield return new WaitForSeconds(1.7f);
        // Checked after the wait, since the door may be gone by then.
        if (door != null) PoolWrapper.Despawn(InGameConst.POOL_ENEMIES, door);
    }

    // a variant of the boss death template: no clearing of the other enemies, the wreck left behind
    private IEnumerator WaitToDie()
    {
        BossDeath.SlowMotion();
        AudioManager.PlaySound(_sound_die);
        var p = transform.position;
        BossDeath.Fx(_fxStartExplosion, p + new Vector3(0f, 0.5f, 0f));
        yield return new WaitForSeconds(1f);
        // The position is read again after the first second rather than reusing the earlier one.
        BossDeath.Fx(_fxBigExplosion, transform.position);
        yield return new WaitForSeconds(0.5f);
        BossDeath.ShakeCamera();
        if (_deadBody != null)
        {
            _deadBody.SetActive(true);
            // Moved under the tank's parent with its world place kept, before Die, so that the
            // wreck does not share the tank's fate.
            _deadBody.transform.SetParent(transform.parent, true);
        }
        Die();
    }
}
