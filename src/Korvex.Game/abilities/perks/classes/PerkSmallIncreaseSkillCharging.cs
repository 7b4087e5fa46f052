namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The small SkillCharging stat perk; a second pick applies it again.</summary>
public sealed class PerkSmallIncreaseSkillCharging : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.SmallIncreaseSkillCharging);
        SkillData.Instance.IncreaseCharging(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillCharging(currentPlayer.transform.position));
    }
}
