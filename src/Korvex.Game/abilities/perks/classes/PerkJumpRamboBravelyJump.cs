namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Bravely Jump: a shock wave of a times the gun's damage per second at the top of each jump.</summary>
public sealed class PerkJumpRamboBravelyJump : UtilityPerk<JumpRamboBravelyJump>
{
    protected override PerkType Type => PerkType.JumpBrawlerBravelyJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Add(currentPlayer);
        var scale = PerkDataStatic.Instance.bravelyJumpScale;
        jump.DpsRatio = Values.a;
        jump.FxScale = scale;
        jump.Distance = scale.X * 2.75f;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Find(currentPlayer);
        var scale = PerkDataStatic.Instance.bravelyJumpScaleUpgrade;
        jump.DpsRatio = UpgradeValues.a1;
        jump.FxScale = scale;
        jump.Distance = scale.X * 2.75f;
    }
}
