namespace Korvex.Game.Bosses.Families.Chapter9;

/// <summary>The green drone fighter: a flying miniboss whose brains fire its guns; it dies 2 s after its death sequence begins.</summary>
public class MiniBossDroneFighter : BaseGroundBossLogic
{
    public enum audioType
    {
        Sound_Boss_GreenDrone_Attack_Dash = 0,
        Sound_Boss_GreenDrone_Attack_Firework = 1,
        Sound_Boss_GreenDrone_Attack_missle = 2,
        Sound_Boss_GreenDrone_Attack = 3,
        Sound_Boss_GreenDrone_EyeGlow = 4,
    }

    public Transform? _explosion, _explosionFlash;
    public float _timeWaitCallDie = 2f;
    public string _sound_die = "Sound_Boss_GreenDrone_Die";
    public JoxShotCtrl[] _joxShotCtrls = [];

    private AIBrainController? _aiBrainController;

    protected override void FirstRun()
    {
        base.FirstRun();
        _aiBrainController = brainController ??= GetComponentInChildren<AIBrainController>(true);
    }

    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain)
    {
        if (_aiBrainController is null) return;
        _aiBrainController.ChangePhase(indexBrain);
        if (_aiBrainController.CurrentPhase == 1) AudioManager.PlaySound("Sound_Others_Explosion_bossphase2");
    }

    // the sounds' names by their number, made once: a boxed number and a new name at every sound were garbage
    private static readonly Dictionary<int, string> AudioNames = Enum.GetValues<audioType>().ToDictionary(v => (int)v, v => v.ToString());

    public void PlayAudioBoss(int typeIndex)
    {
        if (AudioNames.TryGetValue(typeIndex, out var sound)) AudioManager.PlaySound(sound);
    }

    public override void DieSequence()
    {
        foreach (var jox in _joxShotCtrls) jox?.StopShotRoutine();
        AudioManager.PlaySound(_sound_die);
        BossDeath.SlowMotion();
        FreezeCustom(true);
        enemyBaseSpine?.ClearAnimTracks(0f);
        enemyBaseSpine?.SetAnimationMovement("Die", false);
        BossDeath.Fx(_explosion, transform.position);
        RunCoroutine(_death.Begin());
    }

    // made with the drone: its death made its wait, routine and handle mid-fight
    private readonly DeathRun _death;

    public MiniBossDroneFighter() => _death = new DeathRun(this);

    protected override void Awake()
    {
        base.Awake();
        KeepRunsMade(1);
    }

    // and the blast it dies in
    protected override Korvex.Engine.Core.Component? DeathBlast => _explosion;

    private sealed class DeathRun(MiniBossDroneFighter boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) return Seconds(1, boss._timeWaitCallDie);
            boss.Die();
            return false;
        }
    }
}
