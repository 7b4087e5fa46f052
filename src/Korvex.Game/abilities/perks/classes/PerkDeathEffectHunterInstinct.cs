/*
 * Gives every bullet's component the same mark controller, kept on the player, so all kills draw
 * on one set of marks. Each pick adds one mark to it; the second also replaces the damage bonus on
 * the existing components.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Hunter instinct: a kill marks the nearest enemy to take 1 + a times the damage for b hits; the second pick adds a second mark.</summary>
public sealed class PerkDeathEffectHunterInstinct : HitEffectPerk<DeathEffectHunterInstinct>
{
    protected override PerkType Type => PerkType.DeathEffectHunterInstinct;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        var marks = Tracker<DeathEffectHunterInstinctMarkController>(currentPlayer);
        marks.AddNewMarkInList();
        foreach (var c in Add(listBullets))
        {
            // The cast drops any fraction, so 3.9 would give 3 hits.
            c.SetNumHit((int)values.b);
            c.SetDamageTakenBonus(values.a);
            c.markController = marks;
        }
        Ahead(listBullets);
    }

    /// <summary>
    /// Uses only the first component found, and does nothing without one. Callers run it after
    /// setting the values, so ActLine is taken from an updated component.
    /// </summary>
    private void Ahead(List<JoxBullet> bullets)
    {
        foreach (var c in Existing(bullets))
        {
            ShotActLog.MakeAhead(Type, c.ActLine());
            return;
        }
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var bonus = UpgradeValues.a1;
        foreach (var c in Existing(listBullets)) c.SetDamageTakenBonus(bonus);
        Ahead(listBullets);
        Tracker<DeathEffectHunterInstinctMarkController>(currentPlayer).AddNewMarkInList();
    }
}
