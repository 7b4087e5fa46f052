namespace Korvex.Game.Abilities.Skills;

/// <summary>Gil: a skill gun of explosive shots, freshly mounted every use; its value is the damage itself.</summary>
public sealed class SkillHunterGil : GunMountingSkill
{
    public override void Active()
    {
        base.Active();
        if (_playerJox is null) return;
        _gun = SkillContainer.Instance?.GetSkillHunterGilGun(SkillPlayerGun.JoxParent(_playerJox));
        if (_gun is null) return;
        _gun.SetDamage((long)ValueSkill);
        _gun.Shoot();
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_gun is null || !_gun) return;
        SkillContainer.Instance?.Despawn(_gun.transform, true);
        _gun.StopShoot();
        _gun = null;
    }
}
