namespace Korvex.Game.Abilities.Utilities;

public sealed partial class UltilityTerminatorTurretConstruction
{
    public sealed partial class TurretContainer
    {
        // The timed steps of a placement, run on the controller: kept routines, as every stop of the soldier
        // starts two and a standing turret a third. A run that ends forgets itself on its container, so a
        // later stop never reaches the run the pool has since handed to another container.
        private static readonly RoutinePool<CountDownRun> CountDowns = new();
        private static readonly RoutinePool<ShadowRun> Shadows = new();
        private static readonly RoutinePool<TurretRun> Stands = new();

        /// <summary>Routines kept made for a set of <paramref name="containers"/> turrets, taken with the perk.</summary>
        internal static void Reserve(int containers)
        {
            CountDowns.Reserve(containers);
            Shadows.Reserve(containers);
            // a turret closed by a wave's clear may still run its stand when it is placed again
            Stands.Reserve(2 * containers);
        }

        // waits the countdown, then the turret stands
        private sealed class CountDownRun : PooledRoutine
        {
            private TurretContainer? _container;
            private readonly WaitForSeconds _wait = new(0f);
            private bool _waited;

            public static CountDownRun? Start(TurretContainer container)
            {
                var run = CountDowns.Take();
                run._container = container;
                return container.turretController.RunCoroutine(run) ? run : null;
            }

            public override bool MoveNext()
            {
                var c = _container!;
                if (!_waited)
                {
                    _waited = true;
                    _wait.seconds = c.turretController.timeCountDown;
                    Current = _wait;
                    return true;
                }
                if (ReferenceEquals(c._countDownRoutine, this)) c._countDownRoutine = null;
                TurretRun.Start(c);
                return false;
            }

            protected override void Clear()
            {
                if (_container is { } c && ReferenceEquals(c._countDownRoutine, this)) c._countDownRoutine = null;
                (_container, _waited) = (null, false);
            }
        }

        // the shadow shows after a moment and fades in over the rest of the countdown
        private sealed class ShadowRun : PooledRoutine
        {
            private TurretContainer? _container;
            private readonly WaitForSeconds _wait = new(TIME_DELAY_ACTIVE_TURRETSHADOW);
            private bool _waited;

            public static ShadowRun? Start(TurretContainer container)
            {
                var run = Shadows.Take();
                run._container = container;
                return container.turretController.RunCoroutine(run) ? run : null;
            }

            public override bool MoveNext()
            {
                var c = _container!;
                if (!_waited)
                {
                    _waited = true;
                    Current = _wait;
                    return true;
                }
                c.ActiveTurretShadow();
                c._fadeRoutine = c.turretShadow?.Faded(c.turretController.timeCountDown - TIME_DELAY_ACTIVE_TURRETSHADOW, 0f, 0.5f);
                return false;
            }

            protected override void Clear()
            {
                if (_container is { } c && ReferenceEquals(c._shadowRoutine, this)) c._shadowRoutine = null;
                (_container, _waited) = (null, false);
            }
        }

        // the turret stands for its time, then closes; a wave no longer fighting leaves the container as it is
        private sealed class TurretRun : PooledRoutine
        {
            private TurretContainer? _container;
            private readonly WaitForSeconds _wait = new(0f);
            private bool _waited;

            public static void Start(TurretContainer container)
            {
                var run = Stands.Take();
                run._container = container;
                container.turretController.RunCoroutine(run);
            }

            public override bool MoveNext()
            {
                var c = _container!;
                if (!_waited)
                {
                    if (!UtilityWave.IsFighting) return false;
                    c.ActiveTurret();
                    c.DeActiveTurretShadow();
                    c.SetState(TurretState.Active);
                    c.turretController.LogAct();
                    _waited = true;
                    _wait.seconds = c.turretController.timeActive;
                    Current = _wait;
                    return true;
                }
                c.DeActiveTurret(c._setDeActive);
                return false;
            }

            protected override void Clear() => (_container, _waited) = (null, false);
        }
    }
}
