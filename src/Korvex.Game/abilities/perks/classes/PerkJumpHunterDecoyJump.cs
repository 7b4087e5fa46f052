namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Decoy Jump: one standing copy firing at a times the gun's damage per second; a second at a1 with the upgrade.</summary>
public sealed class PerkJumpHunterDecoyJump : UtilityPerk<JumpHunterDecoy>
{
    protected override PerkType Type => PerkType.JumpHunterDecoyJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        Add(currentPlayer).AddNewPlayerClone(Values.a * Gun(currentPlayer).GetDPS());

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        Find(currentPlayer).AddNewPlayerClone(UpgradeValues.a1 * Gun(currentPlayer).GetDPS());
}
