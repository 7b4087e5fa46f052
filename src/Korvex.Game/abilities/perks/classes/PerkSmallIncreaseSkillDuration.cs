namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small SkillDuration stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseSkillDuration : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseSkillDuration);
        SkillData.Instance.IncreaseDuration(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillDuration(currentPlayer.transform.position));
    }
}
