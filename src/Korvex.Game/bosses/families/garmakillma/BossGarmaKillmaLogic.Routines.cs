namespace Korvex.Game.Bosses.Families.GarmaKillma;

// GarmaKillma's timed routines: the first phase's aim, the core's lightning and beams, a phase's focus marks.
public partial class BossGarmaKillmaLogic
{
    // phase 1: the middle pattern turns toward the soldier's side every frame
    private sealed class LoopAttackP1Run(BossGarmaKillmaLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (boss.BrainPhase != 0) return false;
            if (boss._jox1M != null && PlayerLocator.CurrentPlayerCore is { } player)
            {
                var a = EngineRandom.Range(70, 90);
                boss._jox1M.transform.localEulerZ = player.position.X >= boss._jox1M.transform.position.X ? a : -a;
            }
            return Next(0);
        }
    }

    // phase 3, without end: lightning, the beams' warning, the beams, then the holder turns a step
    private sealed class LoopAttackP3Run(BossGarmaKillmaLogic boss) : KeptRoutine
    {
        private readonly GameTimeWait _wait = new();

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss._joxLightning?.StartShotRoutine(0f);
                    return Next(1, _wait.For(boss._timeFireJoxP3));
                case 1:
                    boss.ShowLaser(true, false);
                    AudioManager.PlaySound(boss._sound_attack_laserCharge);
                    return Next(2, _wait.For(boss._timeWarningLaser));
                case 2:
                    boss.ShowLaser(false, true);
                    AudioManager.PlaySound(boss._sound_attack_laserShoot);
                    return Next(3, _wait.For(boss._timeShootLaser));
                case 3:
                    AudioManager.StopGroup(boss._sound_attack_laserShoot);
                    boss.ShowLaser(false, false);
                    return Next(4);
                default:
                    if (boss._laserTrans != null) boss._laserTrans.localEulerZ += LaserStep;
                    return Next(0, _wait.For(boss._timeWaitAfterLaserP3));
            }
        }
    }

    // one phase's marks: shown at its points for the focus time, then given back
    private sealed class FocusRun(BossGarmaKillmaLogic boss) : KeptRoutine
    {
        public Transform[] positions = [];
        private readonly List<Transform> _marks = new();

        /// <summary>From its start until its marks are given back (or the boss let them go).</summary>
        public bool Standing { get; private set; }

        public void MakeRoom(int marks) => _marks.EnsureCapacity(marks);

        /// <summary>The boss gave the marks back itself (its death).</summary>
        public void Forget()
        {
            _marks.Clear();
            Standing = false;
        }

        protected override bool Step()
        {
            if (step == 0)
            {
                Standing = true;
                _marks.Clear();
                foreach (var at in positions)
                    if (at != null && boss.SpawnMark(at) is { } mark) _marks.Add(mark);
                return Seconds(1, FocusTime);
            }
            foreach (var mark in _marks) boss.DespawnMark(mark);
            Forget();
            return false;
        }
    }
}
