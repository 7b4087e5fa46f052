namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Cowboy Shotgun: volleys of a times the gun's damage per second, b a second, stunning at chance c for d seconds.</summary>
public sealed class PerkUltilityGunslingerCowboyShotgun : UtilityPerk<UltilityGunslingerCowboyShotgun>
{
    protected override PerkType Type => PerkType.UltilityGunslingerCowboyShotgun;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.SetupShotgunDamage(v.a);
        if (v.b > 0f) ability.SetTimeDelayShot(1f / v.b);
        ability.SetupStunBullet(v.c, v.d);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) => Find(currentPlayer).SetupShotgunDamage(UpgradeValues.a1);
}
