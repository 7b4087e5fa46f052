namespace Korvex.Game.Soldier.Gun;

// Damage and crit changes of skills and perks, and the listings of every entry.
public partial class PlayerJox
{
    public void UpdateDamage(float ratio, bool isNeedUpdateDPS)
    {
        // by loops, not the listing: timed damage effects start and end on many hits a second
        UpdateDamageIn(_joxMain, ratio);
        foreach (var g in _joxBackups) UpdateDamageIn(g, ratio);
        foreach (var g in _joxCombusts) UpdateDamageIn(g, ratio);
        if (isNeedUpdateDPS) UpdateDPS();
    }

    private static void UpdateDamageIn(Jox group, float ratio)
    {
        foreach (var c in group.listJoxShotCtrls) c.UpdateDamage(ratio);
        foreach (var list in group.listJoxShotCtrlsDelay)
            foreach (var c in list) c.UpdateDamage(ratio);
    }

    public void IncreaseDamage(float ratio, bool isNeedUpdateDPS) => UpdateDamage(1f + ratio, isNeedUpdateDPS);

    public void DecreaseDamage(float ratio, bool isNeedUpdateDPS) => UpdateDamage(1f - ratio, isNeedUpdateDPS);

    /// <summary>Stat-perk damage adds up: two perks of 0.1 give ×1.2, not ×1.21.</summary>
    public void IncreaseDamageInStatPerk(float ratio)
    {
        var c = currentDamageRatioIncreaseByStatPerk;
        UpdateDamage((1f + c + ratio) / (1f + c), false);
        currentDamageRatioIncreaseByStatPerk = c + ratio;
        UpdateDPS();
    }

    public void IncreaseDamageInMainJox(float ratio) => UpdateDamageInMainJox(1f + ratio);

    /// <summary>The main line and its charged copies only.</summary>
    public void UpdateDamageInMainJox(float ratio)
    {
        if (NoMain()) return;
        _joxMain.listJoxShotCtrls[0].UpdateDamage(ratio);
        foreach (var list in _joxMain.listJoxShotCtrlsDelay)
            if (list.Count > 0) list[0].UpdateDamage(ratio);
        UpdateDPS();
    }

    /// <summary>
    /// Once per controller: the controller's own operation already reaches each of its entries, so
    /// calling it once per entry would raise a k-entry controller by ratio^k.
    /// </summary>
    public void UpdateDamageForNextShot(float ratio)
    {
        foreach (var c in MainAndBackupControllers()) c.UpdateDamageForNextShot(ratio);
    }

    public void UpdateCriticalRate(float change, bool isNeedUpdateDPS)
    {
        foreach (var c in MainAndBackupControllers()) c.UpdateCriticalRate(change);
        if (isNeedUpdateDPS) UpdateDPS();
    }

    public void UpdateCriticalDamage(float change, bool isNeedUpdateDPS)
    {
        foreach (var c in MainAndBackupControllers()) c.UpdateCriticalDamage(change);
        if (isNeedUpdateDPS) UpdateDPS();
    }

    public List<float> GetJoxPower()
    {
        var list = new List<float>();
        foreach (var c in AllControllers())
            foreach (var e in c.m_shotList) list.Add(e.m_shotObj?.m_bulletPower.damage ?? 0f);
        return list;
    }

    public List<float> GetJoxFirerate()
    {
        var list = new List<float>();
        foreach (var c in AllControllers())
            foreach (var e in c.m_shotList) list.Add(e.m_afterDelay);
        return list;
    }
}
