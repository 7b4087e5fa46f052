namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Bombarding Jump: one grenade of a times the gun's damage per second per ground jump; two of a1 with the upgrade.</summary>
public sealed class PerkJumpSwatBombardingJump : UtilityPerk<JumpSwatBombardingJump>
{
    protected override PerkType Type => PerkType.JumpSwatBombardingJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Add(currentPlayer);
        jump.NumBombThrowedInJump = 1;
        jump.DamageRatioBomb1 = Values.a;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Find(currentPlayer);
        jump.NumBombThrowedInJump = 2;
        jump.DamageRatioBomb2 = UpgradeValues.a1;
    }
}
