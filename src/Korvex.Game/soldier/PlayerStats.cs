using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>The soldier's figures in the level, handed over from the profile when it spawns.</summary>
public class PlayerStats : Behaviour
{
    public AttackStat attackStat;
    public DefensiveStat defensiveStat;

    /// <summary>Health and block first, then the attack figures to the gun.</summary>
    public void SetupStat(AttackStat attack, DefensiveStat defence)
    {
        attackStat = attack;
        defensiveStat = defence;
        GetComponent<PlayerHealth>()?.InitDefensiveStat(defence);
        GetComponent<PlayerJox>()?.SetAttackStat(attack);
    }
}
