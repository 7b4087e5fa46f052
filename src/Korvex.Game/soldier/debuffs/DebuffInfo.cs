/*
 * Holds one debuff kind with its cooldown flag and duration as plain mutable fields, none of them
 * checked on construction.
 */
namespace Korvex.Game.Soldier.Debuffs;

/// <summary>A named debuff entry of the soldier's list.</summary>
[Serializable]
public sealed class DebuffInfo
{
    public DebuffType debuffType;
    public bool cooldown;
    public float duration;

    /// <summary>
    /// Leaves cooldown false and duration 0 until a caller sets them.
    /// </summary>
    public DebuffInfo(DebuffType debuffType) => this.debuffType = debuffType;

    public DebuffInfo(DebuffType debuffType, bool cooldown, float duration)
    {
        this.debuffType = debuffType;
        this.cooldown = cooldown;
        this.duration = duration;
    }
}
