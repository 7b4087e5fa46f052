namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>The big SkillCharging stat perk; a second pick applies it again.</summary>
public sealed class PerkBigIncreaseSkillCharging : StatPerk
{
    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.BigIncreaseSkillCharging);
        SkillData.Instance.IncreaseCharging(v.a);
        Boost(currentPlayer, c => c.GetFxBoostSkillCharging(currentPlayer.transform.position));
    }
}
