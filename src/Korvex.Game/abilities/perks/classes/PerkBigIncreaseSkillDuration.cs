namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big SkillDuration stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseSkillDuration : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseSkillDuration);
        SkillData.Instance.IncreaseDuration(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillDuration(currentPlayer.transform.position));
    }
}
