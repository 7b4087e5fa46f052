/*
 * Runs the tower tank's endless cycle in LoopAction: fire as a tower, fold, ram, drive back,
 * choose a station and rise. LoopShootJox1 runs beside it with aimed bursts and is stopped just
 * before the fold. Rams and returns go through Drive, which passes the work to MoveObject, while
 * MoveToPoint steers the walk ability directly. The fields _isFirstTime and _moveLeft carry the
 * direction from one ram to the next and on to the return drive.
 */
namespace Korvex.Game.Bosses.Families.Tank2;

// The mode loop, the aimed bursts of gun 1, the rams and the drives back.
public partial class MinibossTank2Logic
{
    /// <summary>How far past the spawn x a ram aims: beyond any wall of the arena, so the drive ends at the wall or at its time.</summary>
    public const float RamReach = 20f;

    private IEnumerator LoopAction()
    {
        // The waits are made once and yielded again in each cycle, so a changed _timeInTowerMode
        // counts only when the loop is started anew.
        var tower = new WaitForSeconds(_timeInTowerMode);
        var laser = new WaitForSeconds(1.1f);
        var fold = new WaitForSeconds(0.7f);
        var rise = new WaitForSeconds(3.4f);
        while (true)
        {
            StartShootJox1();
            _Jox2?.StartShotRoutine(0f);
            yield return tower;
            ShootLeftRightLaserGun();
            yield return laser;
            // Ends the laser gun too, which therefore has 1.1 s to fire.
            StopShootJoxTankMode();
            SwitchTankhMode(ActionMode.Tank);
            // A fixed time, separate from the animation's callback that ends the invulnerability.
            yield return fold;
            for (var left = _timesRampWall; left > 0; left--) yield return RampToWall();
            // Lets the first ram of the next stint look for the soldier's side again.
            _isFirstTime = false;
            yield return ReturnToDefaultPos();
            // 1 is the left station, 2 the right one, and anything else the spawn point.
            var station = RandomWrapper.Range(0, 3) switch { 1 => _originalPosLeft, 2 => _originalPosRight, _ => _originalPos };
            yield return Drive(station.X, _durationGoBackRamp, Ease.InOutSine, null);
            // The tower stands facing left, and RampToWall counts on that when its first ram goes
            // left.
            if (FacingRight) Face(false);
            SwitchTankhMode(ActionMode.Tower);
            yield return rise;
        }
    }

    private IEnumerator LoopShootJox1()
    {
        // The gun must not repeat by itself, since this loop does the repeating. With 2 s of aim
        // and 1 s of rest, bursts fall at about 2, 5, 8, 11 and 14 s of a 15 s tower stint.
        if (_Jox1 != null) _Jox1.m_loop = false;
        _tankSpine?.PlayAimSideGun();
        var aim = new WaitForSeconds(2f);
        var rest = new WaitForSeconds(1f);
        while (true)
        {
            _enemyAim?.StartAim(false);
            yield return aim;
            _enemyAim?.StopAim(false);
            _Jox1?.StartShotRoutine(0f);
            yield return rest;
        }
    }

    /// <summary>One ram: toward the soldier's side first in a stint, then alternating; it ends at a wall or after its time.</summary>
    public IEnumerator RampToWall()
    {
        float targetX;
        if (!_isFirstTime)
        {
            _isFirstTime = true;
            // The stored player comes first, then the locator's. With neither, the tank's own x is
            // used, which counts as left.
            var soldierX = (_playerTrans != null ? _playerTrans : PlayerLocator.CurrentPlayerCore)?.position.X ?? transform.position.X;
            if (soldierX <= transform.position.X)
            {
                targetX = _originalPos.X - RamReach;
                _moveLeft = true;
            }
            else
            {
                // A first ram to the right has to turn the tank; one to the left finds it already
                // turned that way.
                Face(true);
                targetX = _originalPos.X + RamReach;
                _moveLeft = false;
            }
        }
        else if (_moveLeft)
        {
            // No turn is needed here, as the hit-wall callback of the previous ram does it. Three
            // rams that begin on the left go left, right, left, and _moveLeft stays true for the
            // return.
            _moveLeft = false;
            targetX = _originalPos.X + RamReach;
        }
        else
        {
            _moveLeft = true;
            targetX = _originalPos.X - RamReach;
        }
        AudioManager.PlaySound(_sound_dash);
        yield return Drive(targetX, _durationMoveRamp, Ease.InQuad, null);
        _tankSpine?.PlayAnimHitWall(() => Face(!FacingRight));
        // Steps one unit back from the wall, against the direction of the ram.
        transform.position += new Vector3(_moveLeft ? 1f : -1f, 0f, 0f);
    }

    /// <summary>
    /// Returns to the station on the side of the last ram, the one nearer to where that ram ended.
    /// </summary>
    public IEnumerator ReturnToDefaultPos() =>
        Drive(_moveLeft ? _originalPosLeft.X : _originalPosRight.X, _durationGoBackRamp, Ease.InOutSine, null);

    public void MoveToOriginalPoint(float timeMove, Action? actionAfterMove) =>
        StartCoroutine(Drive(_originalPos.X, timeMove, Ease.InOutSine, actionAfterMove));

    public void MoveToOnePoint(Vector3 point, float speed, Action? actionAfterDone) => StartCoroutine(MoveToPoint(point, speed, actionAfterDone));

    private IEnumerator MoveToPoint(Vector3 point, float speed, Action? actionAfterDone)
    {
        while (MathF.Abs(transform.position.X - point.X) > 0.01f)
        {
            _characterHorizontalMovement?.SetHorizontalMove(transform.position.X < point.X ? speed : -speed);
            yield return null;
        }
        // The input is cleared before the callback, so a movement started by the callback is not
        // cancelled.
        StopTankMovement();
        actionAfterDone?.Invoke();
    }

    private IEnumerator Drive(float x, float duration, Ease ease, Action? done)
    {
        // Without a walk ability there is no drive, but the callback still runs so that whatever
        // waits for it goes on.
        if (_characterHorizontalMovement is null)
        {
            done?.Invoke();
            yield break;
        }
        yield return MoveObject.CoroutineMoveHorizontalToPointX(transform, x, duration, GetComponent<DropableObject>(), _characterHorizontalMovement,
            GetComponent<Character>(), ease, null, done, 0, 0);
    }

    public IEnumerator SmallDelayAtStart(float timeDelay, Action? actionAfterDone)
    {
        yield return new WaitForSeconds(timeDelay);
        actionAfterDone?.Invoke();
    }

    private bool FacingRight => GetComponent<Character>()?.IsFacingRight ?? false;

    private void Face(bool right) => GetComponent<Character>()?.Face(right);

    /// <summary>The wreck of the mode the tank died in, mirrored to its facing, left under the tank's parent.</summary>
    public void LeaveWreck()
    {
        if (_deadBody == null) return;
        var wreck = _deadBody.transform;
        // The wreck is drawn facing left at scale 1, so a tank facing right needs -1.
        wreck.localScale = new Vector3(FacingRight ? -1f : 1f, 1f, 1f);
        // Must be set before the object is activated, because the wreck picks its pose when it is
        // enabled.
        _deadBody.isTank = CurrentMode == ActionMode.Tank;
        wreck.SetParent(transform.parent, true);
        _deadBody.gameObject.SetActive(true);
    }
}
