namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Relaxed Jump: a share a of the health lost in the last b seconds comes back on each jump.</summary>
public sealed class PerkJumpTerminatorRelaxedJump : UtilityPerk<JumpTerminatorRelaxedJump>
{
    protected override PerkType Type => PerkType.JumpTerminatorRelaxedJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var jump = Add(currentPlayer);
        JumpTerminatorRelaxedJump.SetTimeTracking(v.b);
        jump.HealPercentIfLossHealth = v.a;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        Find(currentPlayer).HealPercentIfLossHealth = UpgradeValues.a1;
}
