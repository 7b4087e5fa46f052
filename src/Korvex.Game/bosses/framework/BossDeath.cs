namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// The steps boss death routines share: the wave's slow motion, the clearing of every other enemy,
/// effects from "FxPool" and the camera shake. The template routine runs them in order and ends in <c>Die</c>.
/// </summary>
public static class BossDeath
{
    public const float SLOW_MOTION_TIME_SCALE = 0.3f;
    public const float SLOW_MOTION_DURATION = 2f;

    public static void SlowMotion()
    {
        if (Level.HasInstance) Level.Instance.SetSlowMotion(SLOW_MOTION_TIME_SCALE, SLOW_MOTION_DURATION);
    }

    public static void ClearOthers(Enemy boss)
    {
        if (Level.HasInstance) Level.Instance.ClearAllEnemiesWithException(boss is BaseGroundBossLogic kept ? kept.SparedAtDeath : [boss]);
    }

    /// <summary>Spawns an effect template from "FxPool" without rotation; no template spawns nothing.</summary>
    public static void Fx(Transform? template, Vector3 at)
    {
        if (template != null) PoolWrapper.Spawn(InGameConst.POOL_FX, template, at, Quaternion.Identity);
    }

    /// <summary>A child's quick death: frozen, one blast at its core, then gone.</summary>
    public static void Burst(BaseEnemyLogic child, Transform? blast)
    {
        child.FreezeCustom(true);
        Fx(blast, child.EnemyCore().position);
        child.Die();
    }

    /// <summary>1 s, strength 0.6, fading out.</summary>
    public static void ShakeCamera()
    {
        var camera = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();
        camera?.Shake(new Vector3(0.6f, 1f, 0.6f));
    }

    /// <summary>
    /// The big bosses' routine: slow motion, the others cleared, the sound, start explosion (0.7 s), big
    /// explosion (0.4 s), flash (0.45 s), the shake, then <c>Die</c> (the victory rule).
    /// </summary>
    public static IEnumerator Template(BaseGroundBossLogic boss, Transform? start, Transform? big, Transform? flash)
    {
        SlowMotion();
        ClearOthers(boss);
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        Fx(start, boss.EnemyCore().position);
        yield return boss.DeathPause(0.7f);
        Fx(big, boss.EnemyCore().position);
        yield return boss.DeathPause(0.4f);
        Fx(flash, boss.EnemyCore().position);
        yield return boss.DeathPause(0.45f);
        ShakeCamera();
        boss.Die();
    }
}
