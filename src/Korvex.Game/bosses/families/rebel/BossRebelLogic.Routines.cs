namespace Korvex.Game.Bosses.Families.Rebel;

// The Rebel's timed routines: the attack loop and its three attacks.
public partial class BossRebelLogic
{
    private IEnumerator LoopRunActions()
    {
        while (gameObject.activeInHierarchy)
        {
            CallRandomAction();
            yield return new WaitForSeconds(AttackWait(_ranIndex));
            MoveBackToOriginalPos();
            yield return new WaitForSeconds(_timeMoveBackMidScreen);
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

    private IEnumerator ShootLightningGround()
    {
        _joxLightningDown?.StartShotRoutine(0f);
        yield return new WaitForSeconds(1.8f);
        var r = RandomWrapper.Range(0, 2);
        yield return Strike(r);
        yield return Strike(1 - r);
    }

    private IEnumerator Strike(int group)
    {
        ShowGroup(_lightningWarning, group, true);
        AudioManager.PlaySound(sound_laserCharge);
        yield return new WaitForSeconds(_timeWarningLightning);
        ShowGroup(_lightningWarning, group, false);
        ShowGroup(_lightning, group, true);
        AudioManager.PlaySound(sound_lightning);
        yield return new WaitForSeconds(_timeActiveLightning);
        ShowGroup(_lightning, group, false);
    }

    /// <summary>Group 0 is the even indexes, group 1 the odd ones; any other group changes nothing.</summary>
    public static void ShowGroup(GameObject[] objects, int group, bool show)
    {
        if (group is not (0 or 1)) return;
        for (var i = group; i < objects.Length; i += 2)
            if (objects[i] != null) objects[i].SetActive(show);
    }

    private IEnumerator TurnAndMoveShoot()
    {
        var left = _playerTarget == null || _playerTarget.position.X <= transform.position.X;
        if (left) _bossSpine?.PlayAnimTurnLeftToIdle(null);
        else _bossSpine?.PlayAnimTurnRightToIdle(null);
        yield return new WaitForSeconds(_waitTurnAnim);
        var gun = left ? _joxL : _joxR;
        gun?.StartShotRoutine(0f);
        var tween = transform.MoveXTo(left ? _fieldLeftX : _fieldRightX, _timeMoveToEndField).WithEase(Ease.InOutSine).WithTarget(transform);
        while (tween.IsActive && !tween.IsComplete) yield return null;
        gun?.StopShotRoutine();
        if (left) _bossSpine?.PlayAnimTurnBackFromLeft(null);
        else _bossSpine?.PlayAnimTurnBackFromRight(null);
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
