namespace Korvex.Game.Data.Roster;

// Vehicle boosts and rankings, and the screens' in-place record replacement.
public sealed partial class VehicleController
{
    public float GetDpsBonus(int vehicleId) => GetVehicleInf(vehicleId)?.GetAttackBoost() ?? 0f;
    public float GetDpsBonus(VehicleInf v) => v.GetAttackBoost();
    public float GetDpsBonus(VehicleInf v, int level) => v.GetAttackBoost(level);
    public float GetHealthBonus(int vehicleId) => GetVehicleInf(vehicleId)?.GetHealthBoost() ?? 0f;
    public float GetHealthBonus(VehicleInf v) => v.GetHealthBoost();
    public float GetHealthBonus(VehicleInf v, int level) => v.GetHealthBoost(level);

    public List<VehicleInf> GetVehicleInfsSortByPower()
    {
        var list = _listVehicle.FindAll(v => v.state == KXObjState.UnLock);
        for (var i = 0; i < list.Count - 1; i++)
            for (var j = i + 1; j < list.Count; j++)
                if (list[j].GetAttackBoost() > list[i].GetAttackBoost()) (list[i], list[j]) = (list[j], list[i]);
        return list;
    }

    /// <summary>The owned vehicle with the highest attack boost above 0 (the first of equals); none without one.</summary>
    public VehicleInf? GetStrongGetVehicle()
    {
        VehicleInf? best = null;
        var bestBoost = 0f;
        foreach (var v in _listVehicle)
        {
            if (v.state == KXObjState.Lock) break;
            var boost = v.GetAttackBoost();
            if (boost > bestBoost) (best, bestBoost) = (v, boost);
        }
        return best;
    }

    /// <summary>Puts the record in the roster in place of the one with its id, unlocked; saves and sends nothing.</summary>
    public void UpdateVehicle(VehicleInf vehicleInf)
    {
        vehicleInf.state = KXObjState.UnLock;
        var i = _listVehicle.FindIndex(v => v.id == vehicleInf.id);
        if (i >= 0) _listVehicle[i] = vehicleInf;
    }

    public void UpdateListVehicle(List<VehicleInf> listVehicle)
    {
        foreach (var v in listVehicle) UpdateVehicle(v);
    }

    public void UpdateListvehicle(VehicleInf vehicleInf, List<int> resourcesMiss)
    {
        if (resourcesMiss.Count > 0)
        {
            onUpgradeFail?.Invoke(resourcesMiss.ConvertAll(k => (RESOURCE_TYPE)k));
            return;
        }
        UpdateVehicle(vehicleInf);
        onUpgrade?.Invoke(vehicleInf);
    }
}
