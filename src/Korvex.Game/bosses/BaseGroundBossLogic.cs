namespace Korvex.Game.Bosses;

/// <summary>
/// The base of bosses and minibosses: their death slows the end of the wave, takes every other live
/// enemy with it, and the death of the final wave's boss wins the run.
/// </summary>
public class BaseGroundBossLogic : BaseEnemyLogic
{
    public const float SLOW_MOTION_TIME_SCALE = 0.3f;
    public const float SLOW_MOTION_DURATION = 2f;

    public override void DieSequence()
    {
        if (Level.HasInstance)
        {
            var level = Level.Instance;
            level.SetSlowMotion(SLOW_MOTION_TIME_SCALE, SLOW_MOTION_DURATION);
            level.ClearAllEnemiesWithException(new List<Enemy> { this });
        }
        base.DieSequence();
    }

    public override void Die()
    {
        base.Die();
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null && sequencer.IsLastWave() && isBoss && !isMultipleBoss) sequencer.Victory();
    }
}
