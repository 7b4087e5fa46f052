namespace Korvex.Game.Enemies;

// Power from the enemy design table: the row of the enemy's id at its level, times the run's bonus.
public partial class Enemy
{
    /// <summary>The run bonus every supply wave adds, from the remote settings.</summary>
    public static float GetPowerBonusWhenPerSupplyWave() => (float)RemoteConfigManager.Config.ratioPowerBonusWhenLoadSupplyWave;

    public static void IncreasePowerBonusWhenLoadSupplyWave() => powerBonus += GetPowerBonusWhenPerSupplyWave();

    public static void ResetPowerBonus() => powerBonus = 0f;

    /// <summary>The level of this life (the sequencer's current one in a campaign wave, the wave number in a try-now run, else 1), then every powered component from the row.</summary>
    public void SetupPower()
    {
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null && motherTurn is not null && motherTurn.MotherWave is not null) level = sequencer.GetCurrentEnemyLevel();
        else if (KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow) level = KorvexChapManagerTryNow.CurrentWaveIndex + 1;
        else level = 1;
        if (powerEnemyEditor is null) return;
        var ratio = 1f + powerBonus;
        try
        {
            SetupHealth(level, ratio);
            SetupDamageOnTouch(level, ratio);
            SetupJox(level, ratio);
            SetupDamageOverTime(level, ratio);
        }
        catch (EnemyPowerException e)
        {
            // The validator reports these before a build; a run that meets one keeps the template's figures.
            Debug.LogError($"{name}: {e.Message}; it keeps its template's figures");
        }
    }

    /// <summary>
    /// The lists a spawn refills, made with a pool's copy (sized by its level-1 row): a kept copy sleeps until its
    /// first life mid-fight, and that spawn made them. Only the powered kinds its editor names are made.
    /// </summary>
    public void MakePowerRoom()
    {
        if (powerEnemyEditor is not { } editor || SelectedId > EnemyDataWrapper.GetEnemyIDs().Count) return;
        try
        {
            if (editor.healths is { Count: > 0 }) _valueHpEnemies ??= Emptied(EnemyDataWrapper.GetEnemyHPs(SelectedId, 1));
            if (editor.damageOnTouches is { Count: > 0 }) _valueDamageCrashEnemies ??= Emptied(EnemyDataWrapper.GetEnemyDmgHits(SelectedId, 1));
            if (editor.joxBaseShots is { Count: > 0 }) _valueDamageEnemies ??= Emptied(EnemyDataWrapper.GetEnemyDmgShots(SelectedId, 1));
            if (editor.DamageOverTimes is { Count: > 0 }) _valueDamageStayEnemies ??= Emptied(EnemyDataWrapper.GetEnemyDmgStays(SelectedId, 1));
        }
        // a missing row is told by the spawn that meets it
        catch (EnemyPowerException) { }
    }

    private static List<long>? Emptied(List<long>? made)
    {
        made?.Clear();
        return made;
    }

    public void SetupHealth(float ratio) => SetupHealth(level, ratio);
    public void SetupDamageOnTouch(float ratio) => SetupDamageOnTouch(level, ratio);
    public void SetupJox(float ratio) => SetupJox(level, ratio);
    public void SetupDamageOverTime(float ratio) => SetupDamageOverTime(level, ratio);

    public void SetupHealth(int level, float ratio)
    {
        if (powerEnemyEditor?.healths is not { Count: > 0 } entries) return;
        _valueHpEnemies = EnemyDataWrapper.GetEnemyHPs(SelectedId, level, _valueHpEnemies);
        foreach (var entry in entries)
            if (entry?.health is { } health) health.SetAllHealth(Scaled(_valueHpEnemies, entry, level, "hp", ratio));
    }

    public void SetupDamageOnTouch(int level, float ratio)
    {
        if (powerEnemyEditor?.damageOnTouches is not { Count: > 0 } entries) return;
        _valueDamageCrashEnemies = EnemyDataWrapper.GetEnemyDmgHits(SelectedId, level, _valueDamageCrashEnemies);
        foreach (var entry in entries)
            if (entry?.damageOnTouch is { } touch) touch.DamageCaused = Scaled(_valueDamageCrashEnemies, entry, level, "dmgHit", ratio);
    }

    public void SetupJox(int level, float ratio)
    {
        if (powerEnemyEditor?.joxBaseShots is not { Count: > 0 } entries) return;
        _valueDamageEnemies = EnemyDataWrapper.GetEnemyDmgShots(SelectedId, level, _valueDamageEnemies);
        foreach (var entry in entries)
            if (entry?.joxBaseShot is { } shot) shot.m_bulletPower.damage = Scaled(_valueDamageEnemies, entry, level, "dmgShot", ratio);
    }

    public void SetupDamageOverTime(int level, float ratio)
    {
        if (powerEnemyEditor?.DamageOverTimes is not { Count: > 0 } entries) return;
        _valueDamageStayEnemies = EnemyDataWrapper.GetEnemyDmgStays(SelectedId, level, _valueDamageStayEnemies);
        foreach (var entry in entries)
            if (entry?.damageOverTime is { } zone) zone.damage = Scaled(_valueDamageStayEnemies, entry, level, "dmgStay", ratio);
    }

    public IReadOnlyList<long>? ValueHpEnemies => _valueHpEnemies;
    public IReadOnlyList<long>? ValueDamageEnemies => _valueDamageEnemies;
    public IReadOnlyList<long>? ValueDamageCrashEnemies => _valueDamageCrashEnemies;
    public IReadOnlyList<long>? ValueDamageStayEnemies => _valueDamageStayEnemies;

    private int SelectedId => powerEnemyEditor?.selectIDEnemy ?? 0;

    /// <summary>Row value × ratio in single precision, truncated; a missing row or entry is an error naming id, level and entry.</summary>
    private long Scaled(List<long>? values, PowerSet entry, int level, string field, float ratio)
    {
        if (values is null)
            throw new EnemyPowerException(SelectedId, level, $"no row (the table's enemy ids run 1 to {EnemyDataWrapper.GetEnemyIDs().Count})");
        if (entry.index < 0 || entry.index >= values.Count)
            throw new EnemyPowerException(SelectedId, level, $"{field} entry {entry.index} is outside its {values.Count} values");
        return (long)((float)values[entry.index] * ratio);
    }
}
