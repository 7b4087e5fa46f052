namespace Korvex.Game.Abilities.Skills;

/// <summary>Roza: a cat wanders beside the soldier with an aura that speeds up the gun of whoever stands in it.</summary>
public sealed class SkillHunterRoza : Skill
{
    private SkillHunterRozaCat? _rozaCat;

    public SkillHunterRozaCat? Cat => _rozaCat;

    public override void Active()
    {
        base.Active();
        SpawnCat();
    }

    public override void Deactive()
    {
        base.Deactive();
        DespawnCat();
    }

    public void SpawnCat()
    {
        if (_currentCharacter is null || SkillContainer.Instance is not { } container) return;
        _rozaCat = container.GetSkillHunterRozaCat(SkillSoldierAnchors.Core(_currentCharacter).position);
        if (_rozaCat is null) return;
        _rozaCat.SetFirerateBonus(ValueSkill);
        _rozaCat.Spawn();
        container.GetSkillHunterRozaCatSpawn(_rozaCat.transform.position);
    }

    public void DespawnCat()
    {
        if (_rozaCat is null || !_rozaCat) return;
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, _rozaCat.transform, false);
        SkillContainer.Instance?.GetSkillHunterRozaCatDeSpawn(_rozaCat.transform.position);
    }
}
