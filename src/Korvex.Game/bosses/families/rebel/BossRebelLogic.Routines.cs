/*
 * Drives the fight with step machines: each Step call does the work of the current step, then
 * names the next one and its wait, or returns false to end. LoopRunActionsRun has CallRandomAction
 * start an attack routine beside it and then just sleeps for AttackWait; it gets no signal that
 * the attack is over, so the waits in the attacks and the sums in AttackWait have to agree. The
 * routine objects are made once and run again, so a field left from the last run must be set anew
 * when a run starts.
 */
namespace Korvex.Game.Bosses.Families.Rebel;

// The Rebel's timed routines: the attack loop and its three attacks.
public partial class BossRebelLogic
{
    private sealed class LoopRunActionsRun(BossRebelLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    if (!boss.gameObject.activeInHierarchy) return false;
                    boss.CallRandomAction();
                    // CallRandomAction has to come first, as it sets _ranIndex. For attack 0 the
                    // default times give 2 × 0.7 + 1.8 + 2 × 1.5 = 6.2 s, the length of the whole
                    // barrage.
                    return Seconds(1, boss.AttackWait(boss._ranIndex));
                default:
                    boss.MoveBackToOriginalPos();
                    // The wait equals the flight home, so the next attack is drawn once the boss
                    // is back at _midScreenPos.
                    return Seconds(0, boss._timeMoveBackMidScreen);
            }
        }
    }

    // the laser's follow of the soldier, every frame until stopped
    private sealed class FollowPlayerRun(BossRebelLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (boss._playerTarget != null)
            {
                var to = new Vector3(boss._playerTarget.position.X, boss._midScreenPos.Y, 0f);
                // At 60 frames a second the share is 5 / 60, about 0.08 of the remaining gap per
                // frame; the clamp keeps a frame longer than 0.2 s from overshooting the soldier.
                boss.transform.position = Vector3.Lerp(boss.transform.position, to, Math.Clamp(boss._moveLerpSpeed * Time.deltaTime, 0f, 1f));
            }
            return Next(0);
        }
    }

    private sealed class ShootLightningGroundRun(BossRebelLogic boss) : KeptRoutine
    {
        private readonly StrikeRun _strike = new(boss);
        private int _first;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss._joxLightningDown?.StartShotRoutine(0f);
                    return Seconds(1, 1.8f);
                case 1:
                    _first = RandomWrapper.Range(0, 2);
                    // A draw of 0 strikes the even indexes first and, by 1 - 0, the odd ones
                    // second; a draw of 1 does the reverse. Step 2 comes after this strike has
                    // ended, which lets both share one StrikeRun.
                    return Next(2, _strike.For(_first));
                case 2:
                    return Next(3, _strike.For(1 - _first));
                default:
                    return false;
            }
        }
    }

    private sealed class StrikeRun(BossRebelLogic boss) : KeptRoutine
    {
        private int _group;

        /// <summary>
        /// Stores the group before the run begins, since each step reads it; a call in mid-strike
        /// would leave the old group's objects showing.
        /// </summary>
        public KeptRoutine For(int group)
        {
            _group = group;
            return Begin();
        }

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    ShowGroup(boss._lightningWarning, _group, true);
                    AudioManager.PlaySound(boss.sound_laserCharge);
                    return Seconds(1, boss._timeWarningLightning);
                case 1:
                    ShowGroup(boss._lightningWarning, _group, false);
                    ShowGroup(boss._lightning, _group, true);
                    AudioManager.PlaySound(boss.sound_lightning);
                    return Seconds(2, boss._timeActiveLightning);
                default:
                    ShowGroup(boss._lightning, _group, false);
                    return false;
            }
        }
    }

    /// <summary>Group 0 is the even indexes, group 1 the odd ones; any other group changes nothing.</summary>
    public static void ShowGroup(GameObject[] objects, int group, bool show)
    {
        if (group is not (0 or 1)) return;
        for (var i = group; i < objects.Length; i += 2)
            if (objects[i] != null) objects[i].SetActive(show);
    }

    // turns to the side the soldier is on, fires along the field to its end, turns back
    private sealed class TurnAndMoveShootRun(BossRebelLogic boss) : KeptRoutine
    {
        private bool _left;
        private JoxShotCtrl? _gun;
        private Tween? _tween;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    // With no soldier, or one exactly at the boss's X, the sweep goes left. The
                    // side is kept for the whole run, so gun, field end and turn back match even
                    // if the soldier crosses over.
                    _left = boss._playerTarget == null || boss._playerTarget.position.X <= boss.transform.position.X;
                    if (_left) boss._bossSpine?.PlayAnimTurnLeftToIdle(null);
                    else boss._bossSpine?.PlayAnimTurnRightToIdle(null);
                    return Seconds(1, boss._waitTurnAnim);
                case 1:
                    _gun = _left ? boss._joxL : boss._joxR;
                    _gun?.StartShotRoutine(0f);
                    // Tying the tween to the transform lets StopTurnAndMoveShoot end it through
                    // TweenRunner.Kill(transform).
                    _tween = boss.transform.MoveXTo(_left ? boss._fieldLeftX : boss._fieldRightX, boss._timeMoveToEndField).WithEase(Ease.InOutSine).WithTarget(boss.transform);
                    goto case 2;
                case 2:
                    // Polled once a frame; a killed tween counts as over too, so the gun still
                    // stops and the boss turns back.
                    if (_tween is { IsActive: true, IsComplete: false }) return Next(2);
                    _tween = null;
                    _gun?.StopShotRoutine();
                    if (_left) boss._bossSpine?.PlayAnimTurnBackFromLeft(null);
                    else boss._bossSpine?.PlayAnimTurnBackFromRight(null);
                    return false;
                default:
                    return false;
            }
        }
    }

    // each shot: follow the soldier, warn, stop, fire the laser down and the side volleys where it lands, then rest
    private sealed class LaserAndSidesRun(BossRebelLogic boss) : KeptRoutine
    {
        private int _shot;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    _shot = 0;
                    return Shot();
                case 1:
                    if (boss._laserWarning != null) boss._laserWarning.SetActive(true);
                    AudioManager.PlaySound(boss.sound_laserCharge);
                    // The follow goes on through this wait: by default it runs 1.5 + 0.3 = 1.8 s,
                    // and the boss then holds still for the last 0.4 s of the warning.
                    return Seconds(2, boss._waitStopFollowPlayer);
                case 2:
                    boss.StopFollowPlayer();
                    return Seconds(3, boss._waitWarningLaser);
                case 3:
                    if (boss._laserWarning != null) boss._laserWarning.SetActive(false);
                    if (boss._laser != null) boss._laser.SetActive(true);
                    AudioManager.PlaySound(boss.sound_laser);
                    return Next(4);
                case 4:
                    boss.LaserLands();
                    return Seconds(5, boss._waitLaserActive);
                case 5:
                    if (boss._laser != null) boss._laser.SetActive(false);
                    if (boss._laserImpact != null) boss._laserImpact.SetActive(false);
                    // The rest reuses the laser's time, so a default shot takes 1.5 + 0.3 + 0.4 +
                    // 0.5 + 0.5 = 3.2 s, within the 3.3 s that AttackWait allows for each.
                    return Seconds(6, boss._waitLaserActive);
                default:
                    _shot++;
                    return Shot();
            }
        }

        private bool Shot()
        {
            // A count of zero or less ends the attack before the boss starts to follow.
            if (_shot >= boss._timeShootLaserJoxSides) return false;
            boss.StartFollowPlayer();
            return Seconds(1, boss._timeFollowPlayerBeforeLaser);
        }
    }

    private void LaserLands()
    {
        var p = transform.position;
        var hit = Physics2D.Raycast(new Vector2(p.X, p.Y), -Vector2.UnitY, 50f, LayerContainer.layerPlatform.layerMask);
        // Without a platform within 50 units below, this shot has neither impact nor side volleys.
        if (!hit) return;
        if (_laserImpact != null)
        {
            _laserImpact.transform.position = new Vector3(hit.point.X, hit.point.Y, 0f);
            _laserImpact.SetActive(true);
        }
        if (_jox2Sides != null)
        {
            // The volleys take only X from the hit; their height stays at _jox2SidesY whatever
            // platform the ray met.
            _jox2Sides.transform.position = new Vector3(hit.point.X, _jox2SidesY, 0f);
            _jox2Sides.StartShotRoutine(0f);
        }
    }
}
