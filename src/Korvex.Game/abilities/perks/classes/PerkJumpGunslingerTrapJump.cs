namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Trap Jump: a trap of a times the gun's damage per second holding for b seconds; with the upgrade a second (a1) at an air jump's top.</summary>
public sealed class PerkJumpGunslingerTrapJump : UtilityPerk<JumpGunslingerTrapJump>
{
    protected override PerkType Type => PerkType.JumpGunslingerTrapJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Add(currentPlayer);
        jump.NumTrapThrowedInJump = 1;
        TrapGunslingerJump.SetTimeImmobile(Values.b);
        jump.DamageRatioTrap1 = Values.a;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Find(currentPlayer);
        jump.DamageRatioTrap2 = UpgradeValues.a1;
        jump.NumTrapThrowedInJump = 2;
    }
}
