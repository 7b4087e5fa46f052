namespace Korvex.Game.Abilities.Skills;

/// <summary>Roza: a cat wanders beside the soldier with an aura that speeds up the gun of whoever stands in it.</summary>
public sealed class SkillHunterRoza : Skill
{
    private SkillHunterRozaCat? _rozaCat;

    public SkillHunterRozaCat? Cat => _rozaCat;

    public override void Setup()
    {
        base.Setup();
        KeepShellsUnderAura();
    }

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
        KeepShellsUnderAura();
        _rozaCat.SetFirerateBonus(ValueSkill);
        _rozaCat.Spawn();
        container.GetSkillHunterRozaCatSpawn(_rozaCat.transform.position);
    }

    // the soldier's gun fires faster in the aura: the shells it ejects there are made before, not at the first volley
    private void KeepShellsUnderAura() => _currentCharacter?.GetComponentInChildren<Weapon>()?.KeepShellsUnder(ValueSkill);

    public void DespawnCat()
    {
        if (_rozaCat is null || !_rozaCat) return;
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, _rozaCat.transform, false);
        SkillContainer.Instance?.GetSkillHunterRozaCatDeSpawn(_rozaCat.transform.position);
    }
}
