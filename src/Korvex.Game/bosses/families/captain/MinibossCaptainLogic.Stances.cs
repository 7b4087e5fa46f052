namespace Korvex.Game.Bosses.Families.Captain;

// The three stance routines, the hop between shots, and the death.
public partial class MinibossCaptainLogic
{
    private static readonly WaitForSeconds HalfSecond = new(0.5f), ThrowRelease = new(0.51f), DeathWait = new(1.4f), OneSecond = new(1f);
    private readonly GameTimeWait _stanceWait = new(), _aimWait = new(), _hopWait = new();
    // the stances' hops, shot and throw, kept and set up again at each one: an iterator each was garbage mid-fight
    private readonly Hop _sniperHop, _grenadeHop;
    private readonly SniperShot _sniperShot;
    private readonly GrenadeThrow _grenadeThrow;
    private readonly Action _switched;

    public MinibossCaptainLogic()
    {
        _sniperHop = new Hop(this);
        _grenadeHop = new Hop(this);
        _sniperShot = new SniperShot(this);
        _grenadeThrow = new GrenadeThrow(this);
        _switched = Switched;
    }

    private IEnumerator PistolAction()
    {
        var shotsLeft = _pistolNumberOfTimes;
        _enemyAim?.StartAim(false);
        yield return HalfSecond;
        _brain?.ResumeBrain();
        _brain?.ResetBrain();
        while (shotsLeft > 0)
        {
            shotsLeft--;
            PistolShoot();
            yield return _stanceWait.For(RandomWrapper.Range(_pistolShootDelayMin, _pistolShootDelayMax));
        }
        _brain?.PauseBrain();
        _enemyHorizontalMovement?.SetHorizontalMove(0f);
        _enemyAim?.StopAim(true);
        yield return HalfSecond;
        GetStanceFromList();
        ChangeToNewRandomStance(Stance.Pistol);
    }

    private IEnumerator GrenadeAction()
    {
        var throwsLeft = _grenadeNumberOfTimes;
        _enemyAim?.StartAim(false);
        yield return HalfSecond;
        while (throwsLeft > 0)
        {
            throwsLeft--;
            // the hop runs beside the throw, and ends (0.6 s) before the next throw starts (over a second)
            RunCoroutine(_grenadeHop.Set(_grenadeTimeMovement, true));
            yield return _grenadeThrow.Set();
            yield return _stanceWait.For(RandomWrapper.Range(_grenadeShootDelayMin, _grenadeShootDelayMax));
        }
        yield return HalfSecond;
        GetStanceFromList();
        ChangeToNewRandomStance(Stance.Grenade);
    }

    // the throw's wind-up, the grenade, and its release
    private sealed class GrenadeThrow(MinibossCaptainLogic captain) : IEnumerator
    {
        private int _step;

        public object? Current { get; private set; }

        public GrenadeThrow Set()
        {
            (_step, Current) = (0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    if (captain._captainSpine is { } spine) spine.SetAnimationMovement(spine.animEnemyBombPhase[1], false, null, MinibossCaptainSpine.TrackStance, false);
                    Current = HalfSecond;
                    return true;
                case 1:
                    captain._grenadeJox?.StartShotRoutine(0f);
                    Current = ThrowRelease;
                    return true;
            }
            Current = null;
            return false;
        }

        public void Reset() => Set();
    }

    private IEnumerator SniperAction()
    {
        var shotsLeft = _sniperTimeShoot;
        var aim = RandomWrapper.Range(_sniperTimeAimMin, _sniperTimeAimMax);
        while (shotsLeft > 0)
        {
            shotsLeft--;
            yield return _sniperHop.Set(_sniperTimeMovement, false);
            yield return _sniperShot.Set(aim, _sniperTimeStopShoot);
        }
        GetStanceFromList();
        ChangeToNewRandomStance(Stance.Sniper);
    }

    // aim for a while, hold still, shoot, and let the shot go half a second
    private sealed class SniperShot(MinibossCaptainLogic captain) : IEnumerator
    {
        private float _timeAim, _timeStopShoot;
        private int _step;

        public object? Current { get; private set; }

        public SniperShot Set(float timeAim, float timeStopShoot)
        {
            (_timeAim, _timeStopShoot, _step, Current) = (timeAim, timeStopShoot, 0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    captain._enemyAim?.StartAim(true);
                    Current = captain._aimWait.For(_timeAim);
                    return true;
                case 1:
                    captain._enemyAim?.StopAim(false);
                    Current = captain._aimWait.For(_timeStopShoot);
                    return true;
                case 2:
                    captain._sniperJox?.StartShotRoutine(0f);
                    Current = HalfSecond;
                    return true;
                case 3:
                    captain._enemyAim?.StopAim(true);
                    break;
            }
            Current = null;
            return false;
        }

        public void Reset() => Set(_timeAim, _timeStopShoot);
    }

    // a hop between shots or throws: the steps of RandomMovement
    private sealed class Hop(MinibossCaptainLogic captain) : IEnumerator
    {
        private float _time;
        private bool _sureJump;
        private int _step;

        public object? Current { get; private set; }

        public Hop Set(float time, bool sureJump)
        {
            (_time, _sureJump, _step, Current) = (time, sureJump, 0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    captain.StartHop(_sureJump, null);
                    Current = captain._hopWait.For(_time);
                    return true;
                case 1:
                    captain._enemyHorizontalMovement?.SetHorizontalMove(0f);
                    break;
            }
            Current = null;
            return false;
        }

        public void Reset() => Set(_time, _sureJump);
    }

    /// <summary>
    /// A hop: a random walk input, then a drop through the platform when he stands a unit or more above
    /// the soldier, else a jump (a sure one, or at even chance); the walk stops after the duration.
    /// </summary>
    public IEnumerator RandomMovement(float timeRunMovement, bool isGuaranteeJump, Action? onJumping)
    {
        StartHop(isGuaranteeJump, onJumping);
        yield return _hopWait.For(timeRunMovement);
        _enemyHorizontalMovement?.SetHorizontalMove(0f);
    }

    private void StartHop(bool isGuaranteeJump, Action? onJumping)
    {
        _enemyHorizontalMovement?.SetHorizontalMove(RandomWrapper.Range(-1f, 1f));
        var soldier = PlayerLocator.CurrentPlayerCore;
        if (soldier != null && EnemyCore().position.Y - soldier.position.Y >= 1f) _characterJump?.JumpDown();
        else if (isGuaranteeJump || RandomWrapper.Range(0, 2) == 0)
        {
            if (_characterJump?.JumpStart() == true && _captainSpine is { } spine)
                spine.SetAnimationMovement(spine.animEnemyJumpStart, false, null, 0, false);
        }
        onJumping?.Invoke();
    }

    // a variant of the miniboss death: a longer wait, explosions at the aim target, no shake and no sound
    private IEnumerator DieSequenceDelay()
    {
        BossDeath.SlowMotion();
        yield return DeathWait;
        BossDeath.Fx(_fxStartExplosion, EnemyCore().position);
        yield return OneSecond;
        BossDeath.Fx(_fxExplosion, EnemyCore().position);
        BossDeath.Fx(_fxFlashscreen, EnemyCore().position);
        Die();
    }
}
