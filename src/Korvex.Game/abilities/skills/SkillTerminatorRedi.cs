/*
 * Drives a thrown blade from animation events. Active arms the skill and plays the open animation;
 * its Shoot event reaches OnCatchEvent, which has the gun throw. Deactive recalls the blade, whose
 * arrival calls OnStopShoot and so plays the stop animation, and that animation's Skill event
 * hides the blade.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Redi: the open animation's "Shoot" event throws a homing blade that sticks to enemies for the duration;
/// the end recalls it, and the stop animation's "Skill" event hides it once it is back.
/// </summary>
public sealed class SkillTerminatorRedi : SoldierGunSkill
{
    private readonly string _animGunSkillOff = "Skill_Stop";
    private readonly string _eventGunSkillShoot = "Shoot";
    private readonly string _eventGunStopSkillShoot = "Skill";
    private bool _isActiveSkill;
    private bool _isShot;

    public SkillTerminatorRediGun? Gun => _gun as SkillTerminatorRediGun;

    protected override void Mount(GameObject character)
    {
        var gun = SkillContainer.Instance?.GetSkillTerminatorRediGun(SkillSoldierAnchors.GunParent(character));
        _gun = gun;
        if (_characterSpine is not null) _characterSpine.OnAnimEvent += OnCatchEvent;
        if (gun is null) return;
        gun.Spine = _characterSpine;
        gun.AutoAim = character.GetComponent<CheckAutoAimTarget>();
        gun.OnStopShoot = () => _characterSpine?.PlayAnimSkill(_animGunSkillOff, false);
    }

    public override void Active()
    {
        base.Active();
        if (_gun is SkillTerminatorRediGun gun) gun.gameObject.SetActive(true);
        _gun?.SetDamage((long)(ValueSkill * SkillPlayerGun.DPS(_playerJox)));
        _isActiveSkill = true;
        _characterSpine?.PlayAnimSkill(_animGunSkillOn, false);
    }

    public void OnCatchEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.Data.Name == _eventGunSkillShoot)
        {
            // One throw per activation: a Shoot event outside the skill or after the first throw
            // is ignored until Deactive clears _isShot.
            if (!_isActiveSkill || _isShot) return;
            _gun?.Shoot();
            _isShot = true;
        }
        else if (e.Data.Name == _eventGunStopSkillShoot) Gun?.HideBullet();
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_gun is null) return;
        _gun.StopShoot();
        _isActiveSkill = false;
        _isShot = false;
    }
}
