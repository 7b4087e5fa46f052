namespace Korvex.Game.Bosses.Families.Turret;

// The three phase routines and the follow, sweep and flame loops they start.
public partial class MiniBossTurretLogic
{
    private static readonly WaitForSeconds Pause = new(0.5f);

    private Tween MoveRootX(float x, float d) => transform.MoveXTo(x, d).WithEase(Ease.Linear).WithTarget(transform);

    private Tween MoveBodyY(float y, float d) => _centerBoss!.MoveYTo(y, d).WithEase(Ease.Linear).WithTarget(_centerBoss);

    private bool Alive => gameObject.activeInHierarchy && _centerBoss != null;

    private IEnumerator Phase1(float delay)
    {
        StopActiveFaceCharacter();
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
            for (var half = 0; half < 2 && Alive; half++)
            {
                var h = RandomWrapper.Range(_durationLeftRightMinPhase2, _durationLeftRightMaxPhase2);
                _spine?.PlayAnimMoveLeft(IsFacingLeft());
                yield return MoveRootX(_leftPosXPhase2, h);
                _spine?.PlayAnimIdle();
                yield return Pause;
                yield return Volleys();
                _spine?.PlayAnimMoveRight(IsFacingLeft());
                yield return MoveRootX(_rightPosXPhase2, h);
                _spine?.PlayAnimIdle();
                yield return Pause;
                yield return Volleys();
                if (half == 1) break;
                _spine?.PlayAnimIdle();
                var v = RandomWrapper.Range(_durationUpDownMinPhase2, _durationUpDownMaxPhase2);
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

    private float _upDownPhase2;

    /// <summary>Aim, then fire every phase-2 gun, that many times; none crosses without firing.</summary>
    private IEnumerator Volleys()
    {
        for (var i = 0; i < _numShot; i++)
        {
            ActiveAim();
            yield return Pause;
            StartGuns(_jox2);
            StopActiveAim();
            yield return Pause;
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
        yield return transform.MoveXTo(_centerPosX, _durationMoveToCenter).WithTarget(transform);
        SetInvulnerable(false);
        _spine?.ChangeSkin(2);
        ActiveFx(2);
        ActiveFaceCharacter();
        StartGuns(_jox3);
        yield return new WaitForSeconds(2f);
        while (Alive)
        {
            var timer = 0f;
            StopActiveAim();
            StopGuns(_jox3);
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
            KillTweens();
            yield return transform.MoveXTo(_centerPosX, _durationMoveToCenter).WithTarget(transform);
            ActiveAim();
            StartGuns(_jox3);
            yield return new WaitForSeconds(2f);
        }
    }

    private void ShowChangePhase()
    {
        if (_fxChangePhase == null) return;
        _fxChangePhase.SetActive(false);
        _fxChangePhase.SetActive(true);
    }

    private IEnumerator SweepLeftRight()
    {
        while (gameObject.activeInHierarchy)
        {
            var d = RandomWrapper.Range(_durationLeftRightMinPhase3, _durationLeftRightMaxPhase3);
            yield return MoveRootX(_leftPosX, d);
            yield return MoveRootX(_rightPosX, d);
        }
    }

    private IEnumerator SweepUpDown()
    {
        while (Alive)
        {
            var d = RandomWrapper.Range(_durationUpDownMinPhase3, _durationUpDownMaxPhase3);
            yield return MoveBodyY(_upPositionY, d);
            yield return MoveBodyY(_downPositionY, d);
        }
    }

    // the flame burns a short burst, then stays off a random pause
    private IEnumerator FlameLoop()
    {
        var t = 0f;
        var w = 0f;
        yield return null;
        while (gameObject.activeInHierarchy)
        {
            t += Time.deltaTime;
            if (t > w) _flameBottom?.SetActive(true);
            if (t > w + _duratioActiveFlame)
            {
                w = RandomWrapper.Range(_waitTimeMin, _waitTimeMax);
                _flameBottom?.SetActive(false);
                t = 0f;
            }
            yield return null;
        }
    }

    private IEnumerator FaceCharacter()
    {
        var character = GetComponent<Character>();
        while (gameObject.activeInHierarchy)
        {
            character?.Face(!IsFacingLeft());
            yield return null;
        }
    }

    private IEnumerator AimPoints()
    {
        while (gameObject.activeInHierarchy)
        {
            var core = PlayerLocator.CurrentPlayerCore;
            if (core != null)
            {
                var k = Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
                foreach (var p in _aims)
                    if (p != null) p.position += (core.position - p.position) * k;
            }
            yield return null;
        }
    }

    private IEnumerator ColliderFollows()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_boxCollider2D != null && aimTarget != null)
            {
                var local = transform.InverseTransformPoint(aimTarget.position);
                _boxCollider2D.offset = new Vector2(local.X, local.Y);
            }
            yield return null;
        }
    }
}
