/*
 * Runs the laser-gun skill off the soldier's animations. Mount takes the gun and hides it; Active
 * shows it, hands it the damage and plays the open animation, whose completion lets WaitToShoot
 * start the firing. Deactive stops the gun and plays the close animation.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Cyborg: a laser gun opens on the soldier and flashes its lasers once per second.</summary>
public sealed class SkillTerminatorCyborg : SoldierGunSkill
{
    private readonly string _animGunSkillOff = "Skill_Close";
    private readonly string _animGunSkillShoot = "Skill_Shoot";

    public ISkillGun? Gun => _gun;

    protected override void Mount(GameObject character)
    {
        var gun = SkillContainer.Instance?.GetSkillTerminatorCyborgGun(SkillSoldierAnchors.GunParent(character));
        _gun = gun;
        if (_characterSpine is not null) _characterSpine.OnComplete += WaitToShoot;
        if (gun is null) return;
        gun.Spine = _characterSpine;
        gun.OnShoot = () => _characterSpine?.PlayAnimSkill(_animGunSkillShoot, false);
        gun.gameObject.SetActive(false);
    }

    public override void Active()
    {
        base.Active();
        if (_gun is SkillTerminatorCyborgGun gun) gun.gameObject.SetActive(true);
        _gun?.SetDamage((long)(ValueSkill * SkillPlayerGun.DPS(_playerJox)));
        _characterSpine?.PlayAnimSkill(_animGunSkillOn, false);
    }

    private void WaitToShoot(TrackEntry entry)
    {
        // The name check keeps the completion of Skill_Shoot, which the gun plays in each cycle,
        // from restarting that cycle.
        if (entry.Animation.Name == _animGunSkillOn) _gun?.Shoot();
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_gun is SkillTerminatorCyborgGun gun && gun)
        {
            // Stop before hiding: lasers caught mid-flash have no parent, so hiding the gun would
            // leave them visible.
            gun.StopShoot();
            gun.gameObject.SetActive(false);
        }
        _characterSpine?.PlayAnimSkill(_animGunSkillOff, false);
    }
}
