/*
 * Gathers the extra combat fractions for the current run and hands them out through getters.
 * CalculateBonus clears the accumulators, then pulls from the sources RunMode.Current calls for:
 * battle-pass boosts go through GetBonusStats, which sorts them by resource type, while vehicle
 * figures are read straight from the chapter or operation controller. In other modes the values
 * stay neutral and the getters return 0. The getters only read what was last gathered, so a change
 * of mode or vehicle shows after the next CalculateBonus.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>
/// The bonuses on top of a soldier's own figures for one run: battle-pass boosts and the zone vehicle's.
/// Damage and health boosts multiply (1 + v); the others add. Getters give the fraction (accumulator - 1).
/// Rebuilt by <see cref="CalculateBonus"/> at every soldier setup; nothing is stored.
/// </summary>
public sealed class BonusCharacterStatController : NMSingleton<BonusCharacterStatController>
{
    private readonly List<ResourceValue> _listBonus = new();
    /// <summary>
    /// Damage and health each have two accumulators, chosen by the bonusForTotalStat flag, so a
    /// caller can apply one part to the soldier's own figure and the other to the total.
    /// </summary>
    private float _bonusDamageInCharacter;
    private float _bonusTotalDamage;
    private float _bonusHealthInCharacter;
    private float _bonusTotalHealth;
    private float _bonusFireRate;
    private float _bonusCriticalRate;
    private float _bonusCriticalMul;
    /// <summary>
    /// These three start at 0 rather than 1, because they hold the fraction itself and their
    /// getters subtract nothing.
    /// </summary>
    private float _bonusAttackFromVehi;
    private float _bonusDefenFromVehi;
    private float _bonusFromVehiclePassiveSkill;

    // neutral from the start: figures read before a run's first soldier setup are the soldier's own, not zero
    public override void Init() => ResetData();

    public void CalculateBonus()
    {
        // Without this reset, a repeated call would stack the same battle-pass boosts on top of
        // the earlier ones.
        ResetData();
        switch (RunMode.Current)
        {
            case SceneState.Operation:
                GetBonusStatFromBattlePass();
                GetBonusStatFromOperation();
                break;
            case SceneState.Campaign:
                GetBonusStatFromBattlePass();
                GetBonusStatFromVehicleInChapter();
                break;
        }
    }

    public void ResetData()
    {
        _listBonus.Clear();
        _bonusDamageInCharacter = _bonusTotalDamage = _bonusHealthInCharacter = _bonusTotalHealth = 1f;
        _bonusFireRate = _bonusCriticalRate = _bonusCriticalMul = 1f;
        _bonusAttackFromVehi = _bonusDefenFromVehi = _bonusFromVehiclePassiveSkill = 0f;
    }

    public void GetBonusStats(List<ResourceValue> bonusStats, bool bonusForTotalStat)
    {
        // The whole batch is listed, including entries whose type matches no case below and so
        // change no accumulator.
        _listBonus.AddRange(bonusStats);
        foreach (var bonus in bonusStats)
        {
            Debug.Log($"run bonus: {bonus.GetTypeEnum()}");
            var v = (float)bonus.value;
            switch (bonus.GetTypeEnum())
            {
                case RESOURCE_TYPE.BOOST_DAMAGE: BonusDamage(v, bonusForTotalStat); break;
                case RESOURCE_TYPE.BOOST_FIRERATE: BonusFireRate(v); break;
                case RESOURCE_TYPE.BOOST_HEALTH: BonusHealth(v, bonusForTotalStat); break;
                case RESOURCE_TYPE.BOOST_CRITICALRATE: BonusCriticalRate(v); break;
                case RESOURCE_TYPE.BOOST_CRITICALDAMAGE: BonusCriticalMul(v); break;
            }
        }
    }

    public void GetBonusStatFromBattlePass() => GetBonusStats(BattlePassController.instance.GetBonusStat(), true);

    public void GetBonusStatFromVehicleInChapter()
    {
        var chapter = ChapterDataController.instance;
        _bonusAttackFromVehi = chapter.GetAttackBonusFromVehicle();
        _bonusDefenFromVehi = chapter.GetHelthBonusFromVehicle();
        _bonusFromVehiclePassiveSkill = chapter.GetDamageAndHealthBounsFromVehiclePassiveSkill();
    }

    public void GetBonusStatFromOperation()
    {
        var operation = OperationController.instance;
        _bonusAttackFromVehi = operation.GetAttackBonusFromVehicle();
        _bonusDefenFromVehi = operation.GetHelthBonusFromVehicle();
        _bonusFromVehiclePassiveSkill = operation.GetDamageAndHealthBounsFromVehiclePassiveSkill();
    }

    /// <summary>
    /// Boosts compound: 0.1 and then 0.2 give 1.1 * 1.2 = 1.32, which the getter reports as 0.32.
    /// </summary>
    public void BonusDamage(float value, bool bonusForTotalStat)
    {
        if (bonusForTotalStat) _bonusTotalDamage *= 1f + value;
        else _bonusDamageInCharacter *= 1f + value;
    }

    public void BonusHealth(float value, bool bonusForTotalStat)
    {
        if (bonusForTotalStat) _bonusTotalHealth *= 1f + value;
        else _bonusHealthInCharacter *= 1f + value;
    }

    /// <summary>
    /// Rates sum instead of compounding: 0.1 and then 0.2 give 1.3, reported as 0.3.
    /// </summary>
    public void BonusFireRate(float value) => _bonusFireRate += value;
    public void BonusCriticalRate(float value) => _bonusCriticalRate += value;
    public void BonusCriticalMul(float value) => _bonusCriticalMul += value;

    /// <summary>
    /// Returns the live list, which the next ResetData empties; a caller that needs the entries for
    /// longer must copy them.
    /// </summary>
    public List<ResourceValue> GetListBonus() => _listBonus;

    public float GetBonusDamageInCharacter() => _bonusDamageInCharacter - 1f;
    public float GetBonusTotalDamage() => _bonusTotalDamage - 1f;
    public float GetBonusHealthInCharacter() => _bonusHealthInCharacter - 1f;
    public float GetBonusTotalHealth() => _bonusTotalHealth - 1f;
    public float GetBonusFireRate() => _bonusFireRate - 1f;
    public float GetBonusCriticalRate() => _bonusCriticalRate - 1f;
    public float GetBonusCriticalMul() => _bonusCriticalMul - 1f;

    public float GetBonusAttackFromVehicle() => _bonusAttackFromVehi;
    public float GetBonusDefenFromVehicle() => _bonusDefenFromVehi;
    public float GetBonusFromVehiclePassiveSkill() => _bonusFromVehiclePassiveSkill;
}
