using Korvex.Engine.Core;

namespace Korvex.Game.Abilities;

/// <summary>
/// The skill-energy figures of a run: a wave's kills, a boss's health and the soldier's own health are
/// each worth a fixed energy, grown by the skill charging ratio.
/// </summary>
public sealed class SkillData
{
    private static SkillData? _instance;

    static SkillData() => StaticReset.Register(() => _instance = null);

    public static SkillData Instance => _instance ??= new SkillData();

    /// <summary>Extra share of every skill energy gain; perks and skills raise it.</summary>
    public float chargingIncreaseRatio;
    /// <summary>Extra share of every skill's value; perks raise it.</summary>
    public float effectivenessIncreaseRatio;
    /// <summary>Extra share of every skill's duration; perks raise it.</summary>
    public float durationIncreaseRatio;

    public void IncreaseEffectiveness(float ratio) => effectivenessIncreaseRatio += ratio;

    public void IncreaseDuration(float ratio) => durationIncreaseRatio += ratio;

    public void IncreaseCharging(float ratio) => chargingIncreaseRatio += ratio;

    public float GetEnergyPerWave() => (1f + chargingIncreaseRatio) * 150f;

    public float GetEnergyPerBossEarly() => (1f + chargingIncreaseRatio) * 150f;

    public float GetEnergyPerBossLast() => (1f + chargingIncreaseRatio) * 50f;

    /// <summary>The energy of losing the whole health.</summary>
    public float GetEnergyByDecreasePlayerHp() => (1f + chargingIncreaseRatio) * 750f;
}
