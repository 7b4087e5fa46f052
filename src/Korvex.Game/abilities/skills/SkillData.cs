namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// The run's skill energy (0..1000) and the three skill ratios the stat perks raise, with the soldier's
/// base skill figures from the design tables. Every energy change goes through <see cref="CurrentEnergy"/>,
/// which tells the HUD the new ratio.
/// </summary>
public sealed class SkillData : NMSingleton<SkillData>
{
    public const float MaxEnergyToActive = 1000f;
    public const float MaxEnergyPerWave = 150f;
    public const float MaxEnergyByDecreasePlayerHp = 750f;
    public const float MaxEnergyPerBossEarly = 150f;
    public const float PercentHpBossEarly = 30f;
    public const float MaxEnergyPerBossLast = 50f;
    public const float PercentHpBossLast = 70f;

    public float _effectivenessIncreaseRatio;
    public float _durationIncreaseRatio;
    public float _chargingIncreaseRatio;
    private float _currentEnergy;

    /// <summary>The name the enemy and soldier code were written against.</summary>
    public static SkillData Instance => instance;

    public float CurrentEnergy
    {
        get => _currentEnergy;
        set
        {
            _currentEnergy = value;
            InGameEvent.OnSkillChangedEnergy?.Invoke(value / MaxEnergyToActive);
        }
    }

    public bool IsFull => _currentEnergy >= MaxEnergyToActive;

    public void IncreaseEnergy(float x) => CurrentEnergy = MathF.Min(_currentEnergy + x, MaxEnergyToActive);
    public void DecreaseEnergy(float x) => CurrentEnergy = MathF.Max(_currentEnergy - x, 0f);
    public void SetMaxEnergy() => CurrentEnergy = MaxEnergyToActive;
    public void SetMinEnergy() => CurrentEnergy = 0f;

    public void ResetData()
    {
        _effectivenessIncreaseRatio = 0f;
        _durationIncreaseRatio = 0f;
        _chargingIncreaseRatio = 0f;
        CurrentEnergy = 0f;
    }

    public void IncreaseEffectiveness(float r) => _effectivenessIncreaseRatio += r;
    public void IncreaseDuration(float r) => _durationIncreaseRatio += r;
    public void IncreaseCharging(float r) => _chargingIncreaseRatio += r;

    public float GetBaseDuration(int character) => CharacterInfoSheet.Get(character).skillDuration;

    /// <summary>The value of the soldier's active skill level; a level past the table's end takes the last entry.</summary>
    public float GetBaseValueSkill(int character)
    {
        var values = CharacterInfoSheet.Get(character).skillValue;
        if (values is null || values.Length == 0) throw new InvalidOperationException($"CharacterInfos row {character} has no skillValue");
        var soldier = CharacterDataController.instance.GetCharacter(character)
            ?? throw new KeyNotFoundException($"No soldier record for id {character}");
        var level = soldier.skillLevels is { Length: > 0 } levels ? levels[0] : 0;
        return values[Math.Clamp(level, 0, values.Length - 1)];
    }

    public float GetDuration(int character) => GetBaseDuration(character) * (1f + _durationIncreaseRatio);
    public float GetTotalValueSkill(int character) => GetBaseValueSkill(character) * (1f + _effectivenessIncreaseRatio);

    public float GetEnergyPerWave() => MaxEnergyPerWave * (1f + _chargingIncreaseRatio);
    public float GetEnergyByDecreasePlayerHp() => MaxEnergyByDecreasePlayerHp * (1f + _chargingIncreaseRatio);
    public float GetEnergyPerBossEarly() => MaxEnergyPerBossEarly * (1f + _chargingIncreaseRatio);
    public float GetEnergyPerBossLast() => MaxEnergyPerBossLast * (1f + _chargingIncreaseRatio);
}
