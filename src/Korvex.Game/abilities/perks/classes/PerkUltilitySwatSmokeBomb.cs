namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Smoke Bomb: losing b of the hit points within c seconds throws a cloud for d seconds that adds a to dodging.</summary>
public sealed class PerkUltilitySwatSmokeBomb : UtilityPerk<UltilitySwatSmokeBomb>
{
    public static Vector2 smokeBombSwatScale = new(1f, 1f);
    public static Vector2 smokeBombSwatScaleUpgrade = new(1.5f, 1.5f);

    protected override PerkType Type => PerkType.UltilitySwatSmokeBomb;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var ability = Add(currentPlayer);
        ability.dodgeChangeBonus = v.a;
        ability.hpRatioLostRequired = v.b;
        ability.timeHealthTracking = v.c;
        ability.timeSmoke = v.d;
        ability.smokeScale = smokeBombSwatScale;
        ability.UpdateSmokeDodgeRatio();
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var ability = Find(currentPlayer);
        ability.dodgeChangeBonus = UpgradeValues.a1;
        ability.smokeScale = smokeBombSwatScaleUpgrade;
        ability.UpdateSmokeDodgeRatio();
    }
}
