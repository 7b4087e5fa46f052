/*
 * Prices, tests and carries out vehicle upgrades. The GetResourceToUpgrade methods find the cost
 * row, CanUpgrade and GetResourceMissing compare it with what is held, and MinusResource charges
 * it. The Upgrade methods run these in that order, change the vehicle and finish with OnUpgrade;
 * on a shortage they raise onUpgradeFail and leave everything as it was. Costs depend on the
 * vehicle's current level, rank or skill total, so they have to be read before the change.
 */
namespace Korvex.Game.Data.Roster;

// Paid and free upgrades of vehicles, mirroring the soldiers' (no experience, no tutorial level).
public sealed partial class VehicleController
{
    public ResourceVehicle resourceVehicle => ResourceController.instance.resourceVehicle;
    public Currency currency => ResourceController.instance.currency;

    public bool IsMaxLevel(VehicleInf v) => v.level >= GameDataConst.MAX_VEHICLE_LEVEL;
    /// <summary>
    /// For whole ranks this means at or above the maximum: were it 5, rank 4 could still rise and
    /// rank 5 could not.
    /// </summary>
    public bool IsMaxRank(VehicleInf v) => v.rank > KXObj.MAX_RANK - 1;
    /// <summary>
    /// With no unlocked skill the ceiling is 0, so the vehicle counts as maxed.
    /// </summary>
    public bool IsMaxSkillLevel(VehicleInf v) => v.GetTotalLevelSkills() >= GameDataConst.MAX_LEVEL_EACH_SKILL * v.GetNumSkillUnLocked();

    public int GetMaxLevelCanUpgrade(VehicleInf v, int targetNumLevel) =>
        UpgradeCosts.LevelsUpTo(GameDataConst.MAX_VEHICLE_LEVEL, v.level, targetNumLevel);

    /// <summary>
    /// The argument is the level to reach, not the present one, so the maximum itself still has a
    /// row and only levels above it give null.
    /// </summary>
    public VehiclesLevelUpgradeSheet? GetResourceToUpgradeLevel(int level) =>
        level <= GameDataConst.MAX_VEHICLE_LEVEL ? VehiclesLevelUpgradeSheet.Get(level) : null;

    public VehiclesLevelUpgradeSheet? GetResourceToUpgradeLevel(VehicleInf v) => GetResourceToUpgradeLevel(v.level + 1);

    /// <summary>
    /// Here the first argument is the present level. The count is cut at the cap and written back,
    /// so callers must use the returned count: with a cap of 100, level 98 and 5 asked, it becomes
    /// 2 and rows 99 and 100 are summed.
    /// </summary>
    public VehiclesLevelUpgradeSheet GetResourceToUpgradeLevel(int currentLevel, ref int targetNumLevel)
    {
        targetNumLevel = UpgradeCosts.LevelsUpTo(GameDataConst.MAX_VEHICLE_LEVEL, currentLevel, targetNumLevel);
        return LevelCostSums.Vehicle(currentLevel, targetNumLevel);
    }

    /// <summary>
    /// Null means maxed. Otherwise the row is that of the next total over all skills, so a total of
    /// 7 is priced by row 8.
    /// </summary>
    public VehiclesSkillsUpgradeSheet? GetResourceToUpgradeSkill(VehicleInf v) =>
        IsMaxSkillLevel(v) ? null : VehiclesSkillsUpgradeSheet.Get(v.GetTotalLevelSkills() + 1);

    public VehiclesRankUpgradeSheet? GetResourceToUpgradeRank(VehicleInf v) => IsMaxRank(v) ? null : VehiclesRankUpgradeSheet.Get(v.rank + 1);

    public bool CanUpgrade(VehiclesLevelUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgrade(VehiclesSkillsUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgrade(VehiclesRankUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));

    /// <summary>
    /// The null-forgiving mark holds because the maximum is ruled out first: below the cap, level +
    /// 1 is at most the cap and has a row.
    /// </summary>
    public bool CanUpgradeLevel(VehicleInf v) => !IsMaxLevel(v) && CanUpgrade(GetResourceToUpgradeLevel(v)!);

    /// <summary>
    /// At the maximum the cost is null and the count is left alone. Otherwise both are set even
    /// when the result is false, so a caller can show a price that cannot be paid.
    /// </summary>
    public bool CanUpgradeLevel(VehicleInf v, ref int targetNumLevel, out VehiclesLevelUpgradeSheet? cost)
    {
        cost = null;
        if (IsMaxLevel(v)) return false;
        cost = GetResourceToUpgradeLevel(v.level, ref targetNumLevel);
        return CanUpgrade(cost);
    }

    public bool CanUpgradeSkill(VehicleInf v) => CanUpgradeSkill(v, out _);

    public bool CanUpgradeSkill(VehicleInf v, out VehiclesSkillsUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeSkill(v);
        return cost != null && CanUpgrade(cost);
    }

    public bool CanUpgradeRank(VehicleInf v) => CanUpgradeRank(v, out _);

    public bool CanUpgradeRank(VehicleInf v, out VehiclesRankUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeRank(v);
        return cost != null && CanUpgrade(cost);
    }

    public bool CanUpgrade(VehicleInf v) => CanUpgradeLevel(v) || CanUpgradeRank(v) || CanUpgradeSkill(v);

    /// <summary>
    /// These return the shared listResourceMissing, cleared and refilled on each call, so an
    /// earlier result does not survive the next one.
    /// </summary>
    public List<RESOURCE_TYPE> GetResourceMissing(VehiclesLevelUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(VehiclesSkillsUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(VehiclesRankUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);

    /// <summary>
    /// Tests nothing, so call CanUpgrade on the same cost first. A level payment updates the
    /// currency as well as the vehicle store; the skill and rank payments update the vehicle store
    /// only.
    /// </summary>
    public void MinusResource(VehiclesLevelUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        ResourceController.instance.UpdateCurrency();
        ResourceController.instance.UpdateResourceVehicle();
    }

    public void MinusResource(VehiclesSkillsUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        ResourceController.instance.UpdateResourceVehicle();
    }

    public void MinusResource(VehiclesRankUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        ResourceController.instance.UpdateResourceVehicle();
    }

    public void UpgradeLevel(VehicleInf v, int levelIncrease)
    {
        if (IsMaxLevel(v)) return;
        var n = levelIncrease;
        var cost = GetResourceToUpgradeLevel(v.level, ref n);
        if (!CanUpgrade(cost))
        {
            onUpgradeFail?.Invoke(GetResourceMissing(cost));
            return;
        }
        MinusResource(cost);
        v.SetLevel(v.level + n);
        // Reports the levels really gained after the cut, not the number asked for.
        onUpgradeLevel?.Invoke(n, cost.gold);
        OnUpgrade(v);
    }

    public void UpgradeSkill(VehicleInf v)
    {
        if (IsMaxSkillLevel(v)) return;
        // Cannot be null here, since the cost is null only for a maxed vehicle and that case has
        // returned.
        var cost = GetResourceToUpgradeSkill(v)!;
        if (!CanUpgrade(cost))
        {
            onUpgradeFail?.Invoke(GetResourceMissing(cost));
            return;
        }
        // Raised before payment, so a false result charges nothing and sends nothing.
        if (!v.UpgradeRandomSkill()) return;
        MinusResource(cost);
        OnUpgrade(v);
    }

    public void UpgradeRank(VehicleInf v)
    {
        if (IsMaxRank(v)) return;
        var cost = GetResourceToUpgradeRank(v)!;
        if (!CanUpgrade(cost))
        {
            onUpgradeFail?.Invoke(GetResourceMissing(cost));
            return;
        }
        MinusResource(cost);
        v.rank++;
        OnUpgrade(v);
    }

    /// <summary>
    /// Skips price and payment but keeps the rank limit, and still goes through OnUpgrade like a
    /// paid one.
    /// </summary>
    public void UpgradeRankFree(VehicleInf v)
    {
        if (IsMaxRank(v)) return;
        v.rank++;
        OnUpgrade(v);
    }
}
