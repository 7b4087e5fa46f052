namespace Korvex.Game.Soldier.Patterns;

// The damage model of the list's patterns and the fire-rate multiplier of its entries.
public partial class JoxShotCtrl
{
    public float GetTimeToCompleteAShotLoop()
    {
        var sum = 0f;
        foreach (var entry in m_shotList) sum += entry.m_afterDelay;
        return sum;
    }

    public int GetNumBulletInAShotLoop()
    {
        var sum = 0;
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) sum += entry.m_shotObj.m_bulletNum;
        return sum;
    }

    public float GetTimeToCompleteShotSequence(JoxBaseShot pattern) => pattern.GetTimeToCompleteShotSequence();

    public void SetDamage(float damage)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.m_bulletPower.damage = damage;
    }

    public void SetDamage(float damage, float critRate, float critMul)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.m_bulletPower = new BulletPower(damage, critRate, critMul);
    }

    /// <summary>Damage per bullet so that one loop of the list deals <paramref name="dps"/> per second.</summary>
    public void SetDPS(float dps) => SetDamage(GetTimeToCompleteAShotLoop() * dps / BulletsInLoopOrThrow());

    /// <summary>The soldier's figures: damage from its DPS, crit chance, and the crit bonus as the full factor.</summary>
    public void SetPower(AttackStat attackStat) =>
        SetDamage(GetTimeToCompleteAShotLoop() * (float)attackStat.dps / BulletsInLoopOrThrow(), attackStat.critRate, attackStat.critMul + 1f);

    /// <summary>Spreads the damage of one hit over the bullets of one loop.</summary>
    public void SetDamagePerHit(float damage) => SetDamage(damage / BulletsInLoopOrThrow());

    public float GetDPS()
    {
        var loopTime = GetTimeToCompleteAShotLoop();
        if (!(loopTime > 0f)) throw new InvalidOperationException($"Shot controller \"{name}\": its list has no positive wait, so it has no damage per second");
        var sum = 0f;
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) sum += entry.m_shotObj.GetDPS(loopTime);
        return sum;
    }

    /// <summary>What an authored list lacks for the damage model (a bullet in a loop, a positive loop time); none when sound.</summary>
    public string? ValidateList()
    {
        if (GetNumBulletInAShotLoop() <= 0) return $"shot controller \"{name}\" fires no bullet in a loop";
        if (!(GetTimeToCompleteAShotLoop() > 0f)) return $"shot controller \"{name}\" has no positive wait in its list";
        return null;
    }

    private int BulletsInLoopOrThrow()
    {
        var bullets = GetNumBulletInAShotLoop();
        if (bullets <= 0) throw new InvalidOperationException($"Shot controller \"{name}\": its list fires no bullet in a loop, so damage cannot be shared over its bullets");
        return bullets;
    }

    /// <summary>Scales each distinct pattern of the list once, however often it is listed.</summary>
    public void UpdateDamage(float damageRatio)
    {
        // a pattern listed twice is scaled once; looked up in the entries before it, as a set made its
        // room at a controller's first weakening mid-fight
        for (var i = 0; i < m_shotList.Count; i++)
            if (m_shotList[i].m_shotObj is { } p && p != null && !ListedBefore(p, i)) p.m_bulletPower.damage *= damageRatio;
    }

    private bool ListedBefore(JoxBaseShot shot, int index)
    {
        for (var j = 0; j < index; j++)
            if (ReferenceEquals(m_shotList[j].m_shotObj, shot)) return true;
        return false;
    }

    public void UpdateBulletSpeed(float speedRatio)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.m_bulletSpeed *= speedRatio;
    }

    public void UpdateDamageForNextShot(float bonus)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.UpdateDamageForNextShot(bonus);
    }

    public void UpdateCriticalRate(float change)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.UpdateCriticalRate(change);
    }

    public void UpdateCriticalDamage(float change)
    {
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.UpdateCriticalDamage(change);
    }

    public void UpdateFirerate(float firerateRatio)
    {
        foreach (var entry in m_shotList) UpdateFirerate(entry, firerateRatio);
    }

    /// <summary>
    /// Adds ratio − 1 to the entry's multiplier, so a change and the matching opposite change cancel. At 0
    /// or below the entry is stopped; the multiplier is kept, so a later increase starts from it, not from
    /// the stopped wait.
    /// </summary>
    public void UpdateFirerate(ShotInfo entry, float firerateRatio)
    {
        var multiplier = entry.firerateMultiplier + firerateRatio - 1f;
        entry.firerateMultiplier = multiplier;
        if (multiplier <= 0f)
        {
            entry.m_afterDelay = STOPPED_DELAY;
            Debug.LogError("StopShot");
            return;
        }
        entry.m_afterDelay = entry.afterDelayInit / multiplier;
    }

    /// <summary>Copies the source's current waits and multipliers, entry by entry, so a copy fires at its rate.</summary>
    public void InitFirerate(JoxShotCtrl source)
    {
        if (source.m_shotList.Count > m_shotList.Count)
            throw new InvalidOperationException($"Shot controller \"{name}\" has {m_shotList.Count} entries, fewer than the {source.m_shotList.Count} of \"{source.name}\"");
        for (var i = 0; i < source.m_shotList.Count; i++)
        {
            var from = source.m_shotList[i];
            var to = m_shotList[i];
            to.m_afterDelay = from.m_afterDelay;
            to.afterDelayInit = from.afterDelayInit;
            to.firerateMultiplier = from.firerateMultiplier;
        }
    }

    /// <summary>Every entry back to its authored wait and a multiplier of 1.</summary>
    public void ResetFirerate()
    {
        foreach (var entry in m_shotList)
        {
            if (entry.afterDelayInit > 0f || entry.firerateMultiplier != 1f) entry.m_afterDelay = entry.afterDelayInit;
            entry.firerateMultiplier = 1f;
        }
    }
}
