namespace Korvex.Game.Bosses.Families.Captain;

// The three stance routines, the hop between shots, and the death.
public partial class MinibossCaptainLogic
{
    private static readonly WaitForSeconds HalfSecond = new(0.5f), ThrowRelease = new(0.51f), DeathWait = new(1.4f), OneSecond = new(1f);
    private readonly GameTimeWait _stanceWait = new(), _aimWait = new(), _hopWait = new(), _grenadeHopWait = new();
    // every stance's run, its hops, throws and shots, kept and set up again at each use: an iterator per
    // stance, throw or shot was garbage mid-fight
    private readonly Hop _sniperHop, _grenadeHop;
    private readonly SniperShot _sniperShot;
    private readonly GrenadeThrow _grenadeThrow;
    private readonly StanceRunner _pistolRun, _grenadeRun, _sniperRun;

    public MinibossCaptainLogic()
    {
        _sniperHop = new Hop(this, _hopWait);
        _grenadeHop = new Hop(this, _grenadeHopWait);
        _sniperShot = new SniperShot(this);
        _grenadeThrow = new GrenadeThrow(this);
        _pistolRun = new PistolRun(this);
        _grenadeRun = new GrenadeRun(this);
        _sniperRun = new SniperRun(this);
        _onSwitched = _ => Switched();
    }

    private StanceRunner StanceRun(Stance stance) => stance switch
    {
        Stance.Sniper => _sniperRun,
        Stance.Grenade => _grenadeRun,
        _ => _pistolRun,
    };

    // a stance's steps, numbered; a step returning null ends the run
    private abstract class StanceRunner(MinibossCaptainLogic captain) : IEnumerator
    {
        protected readonly MinibossCaptainLogic captain = captain;
        protected int step;

        public object? Current { get; private set; }

        public StanceRunner Restart()
        {
            (step, Current) = (0, null);
            return this;
        }

        public bool MoveNext()
        {
            Current = Next();
            return Current is not null;
        }

        // what the step waits on
        protected abstract object? Next();

        // the pistol's and the grenades' opening: the aim up, unlocked, for half a second
        protected object Open()
        {
            captain._enemyAim?.StartAim(false);
            return HalfSecond;
        }

        // every stance ends drawing the next and switching to it
        protected object? Switch(Stance from)
        {
            captain.GetStanceFromList();
            captain.ChangeToNewRandomStance(from);
            return null;
        }

        public void Reset() => Restart();
    }

    // aim, half a second, the brain on while the shots go at drawn delays, then off, half a second, the switch
    private sealed class PistolRun(MinibossCaptainLogic captain) : StanceRunner(captain)
    {
        private int _shotsLeft;

        protected override object? Next()
        {
            var c = captain;
            switch (step)
            {
                case 0:
                    _shotsLeft = c._pistolNumberOfTimes;
                    step = 1;
                    return Open();
                case 1:
                    c._brain?.ResumeBrain();
                    c._brain?.ResetBrain();
                    step = 2;
                    goto case 2;
                case 2:
                    if (_shotsLeft > 0)
                    {
                        _shotsLeft--;
                        c.PistolShoot();
                        return c._stanceWait.For(RandomWrapper.Range(c._pistolShootDelayMin, c._pistolShootDelayMax));
                    }
                    c._brain?.PauseBrain();
                    c._enemyHorizontalMovement?.SetHorizontalMove(0f);
                    c._enemyAim?.StopAim(true);
                    step = 3;
                    return HalfSecond;
                case 3:
                    step = 4;
                    return Switch(Stance.Pistol);
            }
            return null;
        }
    }

    // aim, half a second, then each throw with a sure hop beside it and a drawn wait after, half a second, the switch
    private sealed class GrenadeRun(MinibossCaptainLogic captain) : StanceRunner(captain)
    {
        private int _throwsLeft;

        protected override object? Next()
        {
            var c = captain;
            switch (step)
            {
                case 0:
                    _throwsLeft = c._grenadeNumberOfTimes;
                    step = 1;
                    return Open();
                case 1:
                    if (_throwsLeft > 0)
                    {
                        _throwsLeft--;
                        // the hop runs beside the throw; a hop still going when the next starts gives way to it
                        c.StopCoroutine(c._grenadeHop);
                        c.RunCoroutine(c._grenadeHop.Set(c._grenadeTimeMovement, true));
                        step = 2;
                        return c._grenadeThrow.Restart();
                    }
                    step = 3;
                    return HalfSecond;
                case 2:
                    step = 1;
                    return c._stanceWait.For(RandomWrapper.Range(c._grenadeShootDelayMin, c._grenadeShootDelayMax));
                case 3:
                    step = 4;
                    return Switch(Stance.Grenade);
            }
            return null;
        }
    }

    // the throw's pose, half a second, the grenade, and its release
    private sealed class GrenadeThrow(MinibossCaptainLogic captain) : StanceRunner(captain)
    {
        protected override object? Next()
        {
            var c = captain;
            switch (step++)
            {
                case 0:
                    if (c._captainSpine is { } spine) spine.SetAnimationMovement(spine.animEnemyBombPhase[1], false, null, MinibossCaptainSpine.TrackStance, false);
                    return HalfSecond;
                case 1:
                    c._grenadeJox?.StartShotRoutine(0f);
                    return ThrowRelease;
            }
            return null;
        }
    }

    // the aim drawn once for the stance, then each shot after a hop, the switch
    private sealed class SniperRun(MinibossCaptainLogic captain) : StanceRunner(captain)
    {
        private int _shotsLeft;
        private float _aim;

        protected override object? Next()
        {
            var c = captain;
            switch (step)
            {
                case 0:
                    _shotsLeft = c._sniperTimeShoot;
                    _aim = RandomWrapper.Range(c._sniperTimeAimMin, c._sniperTimeAimMax);
                    step = 1;
                    goto case 1;
                case 1:
                    if (_shotsLeft > 0)
                    {
                        _shotsLeft--;
                        step = 2;
                        return c._sniperHop.Set(c._sniperTimeMovement, false);
                    }
                    step = 3;
                    return Switch(Stance.Sniper);
                case 2:
                    step = 1;
                    return c._sniperShot.Set(_aim, c._sniperTimeStopShoot);
            }
            return null;
        }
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

    // a hop between shots, the same steps as RandomMovement; each use of one has its own wait
    private sealed class Hop(MinibossCaptainLogic captain, GameTimeWait wait) : IEnumerator
    {
        private float _time;
        private bool _sure;
        private int _step;

        public object? Current { get; private set; }

        public Hop Set(float time, bool sure)
        {
            (_time, _sure, _step, Current) = (time, sure, 0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    captain.StartHop(_sure, null);
                    Current = wait.For(_time);
                    return true;
                case 1:
                    captain._enemyHorizontalMovement?.SetHorizontalMove(0f);
                    break;
            }
            Current = null;
            return false;
        }

        public void Reset() => Set(_time, _sure);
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
