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
        KeepSnacks(1);
    }

    // a snack for every enemy, two after the second pick, and the healing effect each one's heal shows:
    // snacks called home all heal within a moment, their effects out at once
    private static void KeepSnacks(int perKill)
    {
        var container = PerkItemContainer.Instance;
        KillDrops.Claim(container?.snack, perKill);
        KillDrops.Claim(container?.relaxedJump, perKill);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var share = UpgradeValues.a1;
        foreach (var c in Existing(listBullets))
        {
            c.SetPercentOfMaxHpSnack2(share);
            c.SetIsSpawn2Snack(true);
        }
        KeepSnacks(2);
    }
}
