/*
 * Holds the boss's per-frame and timed work in two forms. The `...Step` methods are driven by kept
 * routines: `at` is the step number, `wait` is what to wait for (null for a frame), and returning
 * false ends the run. `CheckFlip` and `LauncherFollow` are plain iterators started at spawn. They
 * share fields with the rest of the class, such as `_isJumping` and `_isFliping`, which gate new
 * jumps and turns.
 */
namespace Korvex.Game.Bosses.Families.MetalShell;

// The landing check with its flame carpets, the aim, the turn check, the launcher follow and the rocket volley.
public partial class MinibossMetalShellLogic
{
    private float _durationShootRocketDownNow = 0.5f;

    private float _landingTimer;
    private Character? _landingCharacter;

    // a frame's wait, then every frame until grounded after the jump's time: the stop, the flame carpets and the shake
    private bool LandingStep(int at, out object? wait)
    {
        wait = null;
        if (at == 0)
        {
            // The routine object is reused, so the last jump's time must be cleared here.
            _landingTimer = 0f;
            _landingCharacter = GetComponent<Character>();
            return true;
        }
        _landingTimer += Time.deltaTime;
        // The minimum time keeps the take-off, when the boss may still count as grounded, from
        // passing as a landing. With 0.1 s and frames of 0.04 s, the third check (0.12 s) is the
        // first that can pass. A boss without a `Character` counts as grounded.
        if (!(_landingTimer >= _timeAfterJump && (_landingCharacter?.IsGrounded ?? true))) return true;
        _moveHorizontal?.SetHorizontalMove(0f);
        var foot = (_footPosition ?? transform).position;
        // The holders move first, because the emitters are their children and fire at their own
        // world positions below.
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
        // Jump orders are refused until this is cleared.
        _isJumping = false;
        return false;
    }

    private static KorvexCameraController? Camera() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();

    private bool _aimFacingRight;

    // toward the soldier every frame while he is on the side faced at the start
    private bool AimStep(int at, out object? wait)
    {
        wait = null;
        // The side is fixed when aiming starts, so a later turn of the boss does not change it.
        if (at == 0) _aimFacingRight = IsFacingRight;
        if (_aim == null) return false;
        var core = PlayerLocator.CurrentPlayerCore;
        var onSide = _aimFacingRight ? _aim.position.X > transform.position.X : _aim.position.X < transform.position.X;
        // The side test reads the aim point's own X. Each frame closes a share of the gap: at
        // speed 30 a frame of 0.02 s covers 0.6 of it, and the clamp to 1 prevents overshooting.
        if (core != null && onSide)
            _aim.position += (core.position - _aim.position) * Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
        return true;
    }

    private IEnumerator CheckFlip()
    {
        while (true)
        {
            if (IsNeedFlip() && !_isFliping && _canFlip)
            {
                // Set before the clip starts so the next frames do not restart it; `OnFlip` clears
                // it once the boss has turned.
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
                // Only X follows the target; Y and Z stay as `Spawn` stored them, so the launcher
                // keeps its height while the boss leaps.
                _shootPoint.X = target.position.X;
                _joxRocketDown.transform.position = _shootPoint;
            }
            yield return null;
        }
    }

    private readonly WaitForSeconds _rocketsDownWait = new(0f);

    // the rockets up, then the rockets down in a shuffled order for the volley's time
    private bool RocketVolleyStep(int at, out object? wait)
    {
        switch (at)
        {
            case 0:
                _joxRocketUp?.StartShotRoutine(0f);
                wait = _waitToShootRocketDownInSeconds;
                return true;
            case 1:
                _joxRocketUp?.StopShotRoutine();
                if (_joxRocketDown != null)
                {
                    _joxRocketDown.StartShotRoutine(0f);
                    Shuffle(_joxRocketDown.m_shotList);
                }
                // The wait object is reused, so its length is written before each use.
                _rocketsDownWait.seconds = _durationShootRocketDownNow;
                wait = _rocketsDownWait;
                return true;
            default:
                _joxRocketDown?.StopShotRoutine();
                wait = null;
                return false;
        }
    }

    private static void Shuffle<T>(List<T> list)
    {
        // Walks down from the end, swapping each item with one at or before it: four items give i
        // = 3, 2, 1. Lists of none or one stay unchanged.
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = RandomWrapper.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
