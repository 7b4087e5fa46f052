namespace Korvex.Game.Abilities.Skills;

/// <summary>A skill gun: each gun reads the damage figure its own way (a damage, or a DPS).</summary>
public interface ISkillGun
{
    Transform GetTransformGun();
    void SetDamage(long damage);
    void Shoot();
    void StopShoot();
}
