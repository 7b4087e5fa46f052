namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small SkillEffectiveness stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseSkillEffectiveness : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseSkillEffectiveness);
        SkillData.Instance.IncreaseEffectiveness(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillEffectiveness(currentPlayer.transform.position));
    }
}
