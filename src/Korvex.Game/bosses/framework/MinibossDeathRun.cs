/*
 * Splits the death at a single wait: step 0 opens it and pauses for TimeExplode, the next step
 * closes it and ends in Die. With must supply the steps before each run, because Step uses them
 * unchecked and clears them at the end.
 */
namespace Korvex.Game.Bosses.Framework;

/// <summary>The shared miniboss death (see <see cref="MinibossDeath"/>) as the boss's kept run: a death makes nothing.</summary>
internal sealed class MinibossDeathRun(BaseGroundBossLogic boss) : KeptRoutine
{
    private MinibossDeathSteps? _steps;

    public MinibossDeathRun With(MinibossDeathSteps steps)
    {
        _steps = steps;
        return this;
    }

    protected override bool Step()
    {
        var steps = _steps!;
        if (step == 0)
        {
            BossDeath.SlowMotion();
            var p = steps.PointNow(boss);
            if (steps.Start != null) PoolWrapper.Spawn(InGameConst.POOL_FX, steps.Start, p, Quaternion.Identity, steps.AttachStartTo);
            if (steps.BigAtStart) BossDeath.Fx(steps.Big, p);
            if (steps.Sound is { } sound) AudioManager.PlaySound(sound);
            steps.AfterStart?.Invoke();
            return Next(1, boss.DeathPause(steps.TimeExplode));
        }
        if (steps.Shake) BossDeath.ShakeCamera();
        // The point is read again after the wait, so a boss that moved meanwhile gets this
        // explosion where it is now.
        BossDeath.Fx(steps.Big, steps.PointNow(boss));
        if (steps.FinalSound is { } final) AudioManager.PlaySound(final);
        steps.Wreck?.Invoke();
        _steps = null;
        boss.Die();
        return false;
    }
}
