namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big SkillEffectiveness stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseSkillEffectiveness : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseSkillEffectiveness);
        SkillData.Instance.IncreaseEffectiveness(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillEffectiveness(currentPlayer.transform.position));
    }
}
