namespace Korvex.Game.Enemies.Drones;

// The roam and the obstacle watch as kept routines: each step what the iterators did, in the same order and
// with the same draws, so a seeded run flies as before.
public partial class DroneLogic
{
    // a wait, then a random flight or a pause, then for good: a burst, a lock-on dash, a pause, a burst, a flight, a pause
    private sealed class Roam(DroneLogic drone) : IEnumerator
    {
        private int _step;

        public object? Current { get; private set; }

        public void Restart()
        {
            _step = 0;
            Current = null;
        }

        public bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    _step = 1;
                    Current = drone.Wait(EngineRandom.Range(0f, 1.5f));
                    return true;
                case 1:
                    var noted = drone.transform.position;
                    if (EngineRandom.Range(0, 100) >= 50)
                    {
                        _step = 3;
                        Current = drone.Wait(EngineRandom.Range(0.5f, 1f));
                    }
                    else
                    {
                        _step = 2;
                        Current = drone.MoveRandomly(noted);
                    }
                    return true;
                case 2:
                    _step = 3;
                    Current = drone.Wait(EngineRandom.Range(0.5f, 1f));
                    return true;
                case 3:
                    drone.joxShotCtrl?.StartShotRoutine(0f);
                    _step = 4;
                    Current = drone.Wait(drone.BurstTime());
                    return true;
                case 4:
                    drone.joxShotCtrl?.StopShotRoutine();
                    _step = 5;
                    Current = drone.LockOnDash();
                    return true;
                case 5:
                    drone.OnDashEnded();
                    _step = 6;
                    Current = drone.Wait(EngineRandom.Range(0.5f, 1f));
                    return true;
                case 6:
                    drone.joxShotCtrl?.StartShotRoutine(0f);
                    _step = 7;
                    Current = drone.Wait(drone.BurstTime());
                    return true;
                case 7:
                    drone.joxShotCtrl?.StopShotRoutine();
                    _step = 8;
                    Current = drone.MoveRandomly(drone.transform.position);
                    return true;
                default:
                    _step = 3;
                    Current = drone.Wait(EngineRandom.Range(0.5f, 1f));
                    return true;
            }
        }

        public void Reset() => Restart();
    }

    // from the end of the first frame: a drone touching a wall, the ceiling or near the ground is pushed back
    // to where it was last free, then roams anew
    private sealed class ObstacleWatch(DroneLogic drone) : IEnumerator
    {
        private int _step;
        private Vector3 _lastFree;

        public object? Current { get; private set; }

        public void Restart()
        {
            _step = 0;
            Current = null;
        }

        public bool MoveNext()
        {
            if (_step == 0)
            {
                _step = 1;
                Current = EndOfFrame;
                return true;
            }
            if (_step == 1) _lastFree = drone.transform.position; // the end of the first frame
            else if (_step == 3) drone.StartRoamRoutine(); // back from a push
            _step = 2;
            var state = drone.Controller?.State;
            Current = null;
            if (state is null || !(state.IsCollidingLeft || state.IsCollidingRight || state.IsCollidingAbove || state.IsCollidingBelow))
            {
                _lastFree = drone.transform.position;
                return true;
            }
            drone.StopRoam();
            TweenRunner.Kill(drone.transform);
            var local = drone.transform.localPosition;
            var world = drone.transform.position;
            Vector3? push = state.IsCollidingLeft ? new Vector3(local.X + PushDistance, world.Y, 0f)
                : state.IsCollidingRight ? new Vector3(local.X - PushDistance, world.Y, 0f)
                : state.IsCollidingAbove ? new Vector3(world.X, local.Y - PushDistance, 0f)
                : drone.Controller!.DistanceToTheGround <= 2f ? new Vector3(world.X, local.Y + PushDistance, 0f)
                : null;
            if (push is null)
            {
                drone.StartRoamRoutine();
                return true;
            }
            drone.transform.position = _lastFree;
            // the controller's flags belong to the touch just handled
            state.IsCollidingLeft = state.IsCollidingRight = state.IsCollidingAbove = state.IsCollidingBelow = false;
            _step = 3;
            Current = drone._push.Arm(drone.transform, push.Value, PushDuration, null, Ease.Linear, null, null, 0, 0, false);
            return true;
        }

        public void Reset() => Restart();
    }
}
