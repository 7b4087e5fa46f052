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
                    return Seconds(1, boss.AttackWait(boss._ranIndex));
                default:
                    boss.MoveBackToOriginalPos();
                    return Seconds(0, boss._timeMoveBackMidScreen);
            }
        }
    }

    private IEnumerator FollowPlayerXPos()
    {
        while (true)
        {
            if (_playerTarget != null)
            {
                var to = new Vector3(_playerTarget.position.X, _midScreenPos.Y, 0f);
                transform.position = Vector3.Lerp(transform.position, to, Math.Clamp(_moveLerpSpeed * Time.deltaTime, 0f, 1f));
            }
            yield return null;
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
                    _left = boss._playerTarget == null || boss._playerTarget.position.X <= boss.transform.position.X;
                    if (_left) boss._bossSpine?.PlayAnimTurnLeftToIdle(null);
                    else boss._bossSpine?.PlayAnimTurnRightToIdle(null);
                    return Seconds(1, boss._waitTurnAnim);
                case 1:
                    _gun = _left ? boss._joxL : boss._joxR;
                    _gun?.StartShotRoutine(0f);
                    _tween = boss.transform.MoveXTo(_left ? boss._fieldLeftX : boss._fieldRightX, boss._timeMoveToEndField).WithEase(Ease.InOutSine).WithTarget(boss.transform);
                    goto case 2;
                case 2:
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

    private IEnumerator FireLaserAndSideJox()
    {
        for (var shot = 0; shot < _timeShootLaserJoxSides; shot++)
        {
            StartFollowPlayer();
            yield return new WaitForSeconds(_timeFollowPlayerBeforeLaser);
            if (_laserWarning != null) _laserWarning.SetActive(true);
            AudioManager.PlaySound(sound_laserCharge);
            yield return new WaitForSeconds(_waitStopFollowPlayer);
            StopFollowPlayer();
            yield return new WaitForSeconds(_waitWarningLaser);
            if (_laserWarning != null) _laserWarning.SetActive(false);
            if (_laser != null) _laser.SetActive(true);
            AudioManager.PlaySound(sound_laser);
            yield return null;
            var p = transform.position;
            var hit = Physics2D.Raycast(new Vector2(p.X, p.Y), -Vector2.UnitY, 50f, LayerContainer.layerPlatform.layerMask);
            if (hit)
            {
                if (_laserImpact != null)
                {
                    _laserImpact.transform.position = new Vector3(hit.point.X, hit.point.Y, 0f);
                    _laserImpact.SetActive(true);
                }
                if (_jox2Sides != null)
                {
                    _jox2Sides.transform.position = new Vector3(hit.point.X, _jox2SidesY, 0f);
                    _jox2Sides.StartShotRoutine(0f);
                }
            }
            yield return new WaitForSeconds(_waitLaserActive);
            if (_laser != null) _laser.SetActive(false);
            if (_laserImpact != null) _laserImpact.SetActive(false);
            yield return new WaitForSeconds(_waitLaserActive);
        }
    }
}
