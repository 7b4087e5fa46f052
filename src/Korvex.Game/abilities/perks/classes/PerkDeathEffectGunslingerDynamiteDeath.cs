namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Dynamite death: a kill drops dynamite of a times the gun's damage per second that blows after b seconds, stunning with chance c (times d on bosses).</summary>
public sealed class PerkDeathEffectGunslingerDynamiteDeath : HitEffectPerk<DeathEffectGunslingerDynamtiteDeath>
{
    protected override PerkType Type => PerkType.DeathEffectGunslingerDynamiteDeath;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        var jox = currentPlayer.GetComponent<PlayerJox>();
        foreach (var c in Add(listBullets))
        {
            c.playerJox = jox;
            c.SetIsSpawnSecondDynamite(false);
            c.SetDamageRatio1(values.a);
            c.SetStunRatio(values.c);
            c.SetStunRatioBoss(values.d);
        }
        DynamtiteDeathParent.SetDelayExplosion(values.b);
        KeepSticks(1);
    }

    // a stick and its blast for every enemy, two after the second pick
    private static void KeepSticks(int perKill)
    {
        var stick = PerkItemContainer.Instance?.dynamtiteDeath;
        KillDrops.Claim(stick, perKill);
        KillDrops.Claim(stick?._fxExplosion, perKill);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ratio = UpgradeValues.a1;
        foreach (var c in Existing(listBullets))
        {
            c.SetIsSpawnSecondDynamite(true);
            c.SetDamageRatio2(ratio);
        }
        KeepSticks(2);
    }
}
