namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Panic bullet: with chance c a hit makes the enemy take a more damage and flee for b seconds.</summary>
public sealed class PerkHitEffectTerminatorPanicBullet : HitEffectPerk<HitEffectTerminatorPanicBullet>
{
    protected override PerkType Type => PerkType.HitEffectTerminatorPanicBullet;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var values = Values;
        foreach (var c in Add(listBullets))
        {
            c.SetDamageTakenBonus(values.a);
            c.SetTime(values.b);
            c.SetRatio(values.c);
        }
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var bonus = UpgradeValues.a1;
        foreach (var c in Existing(listBullets)) c.SetDamageTakenBonus(bonus);
    }
}
