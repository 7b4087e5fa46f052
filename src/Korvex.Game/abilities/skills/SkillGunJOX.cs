namespace Korvex.Game.Abilities.Skills;

/// <summary>The plain skill gun: a set of shot-pattern emitters started and stopped together.</summary>
public sealed class SkillGunJOX : Behaviour, ISkillGun
{
    public JoxShotCtrl[] _joxShotCtrls = [];

    public JoxShotCtrl[] JoxShotCtrl => _joxShotCtrls;

    public Transform GetTransformGun() => transform;

    public void SetDamage(long damage)
    {
        foreach (var c in _joxShotCtrls) c.SetDamage(damage);
    }

    public void Shoot()
    {
        foreach (var c in _joxShotCtrls) c.StartShotRoutine(0f);
    }

    /// <summary>Bullets already fired fly on.</summary>
    public void StopShoot()
    {
        foreach (var c in _joxShotCtrls) c.StopShotRoutine();
    }
}
