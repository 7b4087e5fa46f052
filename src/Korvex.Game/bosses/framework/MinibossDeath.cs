namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// What a miniboss family changes in the shared death routine: where the explosions go, which of them
/// open it, its sounds, the wait, and the wreck it leaves. The defaults are the routine as it stands.
/// </summary>
public sealed class MinibossDeathSteps
{
    public Transform? Start, Big;
    /// <summary>The explosions' point, read when each is spawned.</summary>
    public Func<Vector3> Point = () => Vector3.Zero;
    /// <summary>When set, the start explosion is attached to this object.</summary>
    public Transform? AttachStartTo;
    public bool BigAtStart = true;
    public string? Sound = BossSounds.ExplosionDie;
    public float TimeExplode = 1.5f;
    public bool Shake = true;
    public string? FinalSound = BossSounds.DroneExplosion;
    /// <summary>Runs right after the opening explosions (a death animation).</summary>
    public Action? AfterStart;
    /// <summary>Leaves the wreck, before <c>Die</c>.</summary>
    public Action? Wreck;
}

/// <summary>
/// The death routine every miniboss shares: slow motion, the start and big explosions with the death
/// sound, the wait, the camera shake, the big explosion again with the final sound, the wreck, then
/// <c>Die</c> (which wins the run for the last boss). Other enemies are not cleared.
/// </summary>
public static class MinibossDeath
{
    /// <summary>The plain death: the boss frozen, its explosions at <paramref name="point"/> (else the boss), then the wreck.</summary>
    public static void Begin(BaseGroundBossLogic boss, Transform? start, Transform? big, Transform? point, float timeExplode, Action wreck)
    {
        boss.FreezeCustom(true);
        boss.StartCoroutine(Run(boss, new MinibossDeathSteps
        {
            Start = start,
            Big = big,
            Point = () => (point ?? boss.transform).position,
            TimeExplode = timeExplode,
            Wreck = wreck,
        }));
    }

    /// <summary>The death of a boss without an explode point: frozen, the start explosion on it, all at its core.</summary>
    public static void BeginAtCore(BaseGroundBossLogic boss, Transform? start, Transform? big, float timeExplode, Action? wreck = null)
    {
        boss.FreezeCustom(true);
        boss.StartCoroutine(Run(boss, new MinibossDeathSteps
        {
            Start = start,
            Big = big,
            Point = () => boss.EnemyCore().position,
            AttachStartTo = boss.transform,
            TimeExplode = timeExplode,
            Wreck = wreck,
        }));
    }

    public static IEnumerator Run(BaseGroundBossLogic boss, MinibossDeathSteps steps)
    {
        BossDeath.SlowMotion();
        var p = steps.Point();
        if (steps.Start != null) PoolWrapper.Spawn(InGameConst.POOL_FX, steps.Start, p, Quaternion.Identity, steps.AttachStartTo);
        if (steps.BigAtStart) BossDeath.Fx(steps.Big, p);
        if (steps.Sound is { } sound) AudioManager.PlaySound(sound);
        steps.AfterStart?.Invoke();
        yield return boss.DeathPause(steps.TimeExplode);
        if (steps.Shake) BossDeath.ShakeCamera();
        BossDeath.Fx(steps.Big, steps.Point());
        if (steps.FinalSound is { } final) AudioManager.PlaySound(final);
        steps.Wreck?.Invoke();
        boss.Die();
    }
}
