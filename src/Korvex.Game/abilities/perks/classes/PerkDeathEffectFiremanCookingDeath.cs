namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Cooking death: a kill leaves, with chance b, a snack healing a of the soldier's maximum health.</summary>
public sealed class PerkDeathEffectFiremanCookingDeath : HitEffectPerk<DeathEffectFiremanCookingDeath>
{
    protected override PerkType Type => PerkType.DeathEffectEngineerCookingDeath;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        foreach (var c in Add(listBullets))
        {
            c.SetPercentOfMaxHpSnack1(values.a);
            c.SetChangeLeavesSnack(values.b);
        }
        KillDrops.Claim(PerkItemContainer.Instance?.snack, 1);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var share = UpgradeValues.a1;
        foreach (var c in Existing(listBullets))
        {
            c.SetPercentOfMaxHpSnack2(share);
            c.SetIsSpawn2Snack(true);
        }
        KillDrops.Claim(PerkItemContainer.Instance?.snack, 2);
    }
}
