/*
 * Holds damage and critical figures as a value type, so a pattern's setters change its own record
 * and not a copy assigned elsewhere.
 */
namespace Korvex.Game.Soldier.Patterns;

/// <summary>The damage record of a pattern and of every bullet it fires: copied, never shared.</summary>
public struct BulletPower
{
    public float damage;
    /// <summary>
    /// JoxBaseShot.GetDPS scales damage by 1 + criticalRatio * criticalDamageRatio: 0.2 and 1.5
    /// give 1.3.
    /// </summary>
    public float criticalRatio;
    public float criticalDamageRatio;

    public BulletPower(float damage)
    {
        this.damage = damage;
        criticalRatio = 0f;
        criticalDamageRatio = 1f;
    }

    public BulletPower(float damage, float criticalRatio, float criticalDamageRatio)
    {
        this.damage = damage;
        this.criticalRatio = criticalRatio;
        this.criticalDamageRatio = criticalDamageRatio;
    }

    public void SetDamage(float d) => damage = d;
    /// <summary>
    /// Multiplies, while the critical updates add: damage 10 with ratio 1.5 becomes 15.
    /// </summary>
    public void UpdateDamage(float ratio) => damage *= ratio;
    public void SetCriticalRatio(float r) => criticalRatio = r;
    public void UpdateCriticalRatio(float change) => criticalRatio += change;
    public void SetCriticalDamageRatio(float r) => criticalDamageRatio = r;
    public void UpdateCriticalDamageRatio(float change) => criticalDamageRatio += change;
}
