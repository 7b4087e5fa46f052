namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Concentrate Minds: each hit on the aimed enemy adds a to the fire rate, up to b.</summary>
public sealed class PerkUltilityGunslingerConcentrateMinds : UtilityPerk<ConcentrateMindsTracking>
{
    protected override PerkType Type => PerkType.UltilityGunslingerConcentrateMinds;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var tracker = Add(currentPlayer);
        foreach (var upgrade in BulletUtilities.AddComponentToBullet<UltilityGunslingerConcentrateMinds>(listBullets))
            upgrade.concentrateMindsTracking = tracker;
        tracker.SetUpData(v.a, v.b);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets) =>
        Find(currentPlayer).SetUpData(UpgradeValues.a1, UpgradeValues.b1);
}
