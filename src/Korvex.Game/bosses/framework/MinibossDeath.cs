namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// What a miniboss family changes in the shared death routine: where the explosions go, which of them
/// open it, its sounds, the wait, and the wreck it leaves. The defaults are the routine as it stands.
/// </summary>
public sealed class MinibossDeathSteps
{
    public Transform? Start, Big;
    /// <summary>The explosions' point, read when each is spawned; when null, the core (<see cref="AtCore"/>) or <see cref="PointOf"/>, else the boss.</summary>
    public Func<Vector3>? Point = () => Vector3.Zero;
    public Transform? PointOf;
    public bool AtCore;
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

    internal Vector3 PointNow(BaseGroundBossLogic boss) =>
        Point is { } point ? point() : AtCore ? boss.EnemyCore().position : (PointOf ?? boss.transform).position;

    /// <summary>The plain death's steps, set on the boss's kept ones: its explosions at a transform or its core.</summary>
    internal MinibossDeathSteps Plain(Transform? start, Transform? big, Transform? pointOf, bool atCore, Transform? attachStartTo,
        float timeExplode, Action? wreck)
    {
        (Start, Big, Point, PointOf, AtCore, AttachStartTo) = (start, big, null, pointOf, atCore, attachStartTo);
        (BigAtStart, Sound, TimeExplode, Shake, FinalSound, AfterStart, Wreck) =
            (true, BossSounds.ExplosionDie, timeExplode, true, BossSounds.DroneExplosion, null, wreck);
        return this;
    }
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
        boss.RunCoroutine(Run(boss, boss.DeathSteps.Plain(start, big, point, atCore: false, null, timeExplode, wreck)));
    }

    /// <summary>The death of a boss without an explode point: frozen, the start explosion on it, all at its core.</summary>
    public static void BeginAtCore(BaseGroundBossLogic boss, Transform? start, Transform? big, float timeExplode, Action? wreck = null)
    {
        boss.FreezeCustom(true);
        boss.RunCoroutine(Run(boss, boss.DeathSteps.Plain(start, big, null, atCore: true, boss.transform, timeExplode, wreck)));
    }

    /// <summary>The routine on <paramref name="steps"/>, run on the boss's kept run: a boss dies once a life.</summary>
    public static IEnumerator Run(BaseGroundBossLogic boss, MinibossDeathSteps steps) => boss.MinibossDeathKept.With(steps).Begin();
}
