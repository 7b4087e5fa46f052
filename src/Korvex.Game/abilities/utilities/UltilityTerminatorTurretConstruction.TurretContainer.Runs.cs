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

        // one container's run: its opening, one wait, its close
        private abstract class ContainerRun<TRun> : PooledRoutine where TRun : ContainerRun<TRun>, new()
        {
            private TurretContainer? _container;
            private readonly WaitForSeconds _wait = new(0f);
            private bool _waited;

            protected static TRun? Start(RoutinePool<TRun> pool, TurretContainer container)
            {
                var run = pool.Take();
                run._container = container;
                return container.turretController.RunCoroutine(run) ? run : null;
            }

            public sealed override bool MoveNext()
            {
                var c = _container!;
                if (_waited)
                {
                    Close(c);
                    return false;
                }
                if (Open(c) is not { } seconds) return false;
                _waited = true;
                _wait.seconds = seconds;
                Current = _wait;
                return true;
            }

            /// <summary>What the run does first and the seconds it then waits; null ends it there.</summary>
            protected abstract float? Open(TurretContainer c);

            protected abstract void Close(TurretContainer c);

            /// <summary>Clears the container's hold on this run, if it still holds it.</summary>
            protected virtual void Forget(TurretContainer c)
            {
            }

            protected sealed override void Clear()
            {
                if (_container is { } c) Forget(c);
                (_container, _waited) = (null, false);
            }
        }

        // waits the countdown, then the turret stands
        private sealed class CountDownRun : ContainerRun<CountDownRun>
        {
            public static CountDownRun? Start(TurretContainer container) => Start(CountDowns, container);

            protected override float? Open(TurretContainer c) => c.turretController.timeCountDown;

            protected override void Close(TurretContainer c)
            {
                Forget(c);
                TurretRun.Start(c);
            }

            protected override void Forget(TurretContainer c)
            {
                if (ReferenceEquals(c._countDownRoutine, this)) c._countDownRoutine = null;
            }
        }

        // the shadow shows after a moment and fades in over the rest of the countdown
        private sealed class ShadowRun : ContainerRun<ShadowRun>
        {
            public static ShadowRun? Start(TurretContainer container) => Start(Shadows, container);

            protected override float? Open(TurretContainer c) => TIME_DELAY_ACTIVE_TURRETSHADOW;

            protected override void Close(TurretContainer c)
            {
                c.ActiveTurretShadow();
                c._fadeRoutine = c.turretShadow?.Faded(c.turretController.timeCountDown - TIME_DELAY_ACTIVE_TURRETSHADOW, 0f, 0.5f);
            }

            protected override void Forget(TurretContainer c)
            {
                if (ReferenceEquals(c._shadowRoutine, this)) c._shadowRoutine = null;
            }
        }

        // the turret stands for its time, then closes; a wave no longer fighting leaves the container as it is
        private sealed class TurretRun : ContainerRun<TurretRun>
        {
            public static void Start(TurretContainer container) => Start(Stands, container);

            protected override float? Open(TurretContainer c)
            {
                if (!UtilityWave.IsFighting) return null;
                c.ActiveTurret();
                c.DeActiveTurretShadow();
                c.SetState(TurretState.Active);
                c.turretController.LogAct();
                return c.turretController.timeActive;
            }

            protected override void Close(TurretContainer c) => c.DeActiveTurret(c._setDeActive);
        }
    }
}
