namespace Korvex.Game.Bosses.Families.MetalShell;

// The landing check with its flame carpets, the aim, the turn check, the launcher follow and the rocket volley.
public partial class MinibossMetalShellLogic
{
    private float _durationShootRocketDownNow = 0.5f;

    private IEnumerator LandingCheck()
    {
        var timer = 0f;
        var character = GetComponent<Character>();
        while (true)
        {
            yield return null;
            timer += Time.deltaTime;
            if (timer >= _timeAfterJump && (character?.IsGrounded ?? true)) break;
        }
        _moveHorizontal?.SetHorizontalMove(0f);
        var foot = (_footPosition ?? transform).position;
        if (_flameFirstTime != null) _flameFirstTime.position = foot;
        if (_flame != null) _flame.position = foot;
        foreach (var emitter in _doneFirstTime ? _flames : _flamesFirstTime)
        {
            emitter.ActiveFlameAtPos(emitter.transform.position);
            PlaySoundShootGrenade();
        }
        _doneFirstTime = true;
        Landings++;
        Camera()?.Shake(new Vector3(0.6f, 0.2f, 5f));
        _isJumping = false;
    }

    private static KorvexCameraController? Camera() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();

    private IEnumerator Aim()
    {
        var facingRight = IsFacingRight;
        while (_aim != null)
        {
            var core = PlayerLocator.CurrentPlayerCore;
            var onSide = facingRight ? _aim.position.X > transform.position.X : _aim.position.X < transform.position.X;
            if (core != null && onSide)
                _aim.position += (core.position - _aim.position) * Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
            yield return null;
        }
    }

    private IEnumerator CheckFlip()
    {
        while (true)
        {
            if (IsNeedFlip() && !_isFliping && _canFlip)
            {
                _isFliping = true;
                _spine?.PlayAnimFlip();
            }
            yield return null;
        }
    }

    private IEnumerator LauncherFollow(Transform? target)
    {
        while (_joxRocketDown != null)
        {
            if (target != null)
            {
                _shootPoint.X = target.position.X;
                _joxRocketDown.transform.position = _shootPoint;
            }
            yield return null;
        }
    }

    private IEnumerator RocketVolley()
    {
        _joxRocketUp?.StartShotRoutine(0f);
        yield return _waitToShootRocketDownInSeconds;
        _joxRocketUp?.StopShotRoutine();
        if (_joxRocketDown != null)
        {
            _joxRocketDown.StartShotRoutine(0f);
            Shuffle(_joxRocketDown.m_shotList);
        }
        yield return new WaitForSeconds(_durationShootRocketDownNow);
        _joxRocketDown?.StopShotRoutine();
    }

    private static void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = RandomWrapper.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
