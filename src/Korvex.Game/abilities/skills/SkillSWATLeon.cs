/*
 * A press mounts the launcher or wakes the one kept from before, sets its damage and plays the
 * raise animation; firing normally starts from WaitToShoot when that animation completes. Setup
 * has to run first, since it finds the gun and the skeleton and subscribes to the completion
 * event. Deactive silences and hides the launcher but keeps the reference for the next press.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Leon: a double rocket launcher rises on the shoulder and fires fans of rockets for the duration.</summary>
public sealed class SkillSWATLeon : Skill
{
    private PlayerJox? _playerJox;
    private ISkillGun? _gun;
    private CharacterSpine? _characterSpine;
    private readonly string _animGunSkillOn = "Skill_On";
    private readonly string _animGunSkillOff = "Skill_Off";
    private readonly string _animGunSkillOffIdle = "Skill_OffIdle";

    public SkillSWATLeonGun? Gun => _gun as SkillSWATLeonGun;

    public override void Setup()
    {
        base.Setup();
        _characterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
        if (_characterSpine is null) return;
        _characterSpine.AddAnimSkill(_animGunSkillOffIdle, true, 0f);
        _characterSpine.OnComplete += WaitToShoot;
    }

    public override void Active()
    {
        base.Active();
        if (_playerJox is null) return;
        // A destroyed launcher fails the second test, and a new one is then requested.
        if (_gun is SkillSWATLeonGun kept && kept) kept.gameObject.SetActive(true);
        else if (SkillContainer.Instance?.GetSkillSWATLeonGun(SkillPlayerGun.JoxParent(_playerJox)) is { } gun)
        {
            gun.Spine = _characterSpine;
            gun.AutoAim = _currentCharacter?.GetComponent<CheckAutoAimTarget>();
            _gun = gun;
        }
        _gun?.SetDamage((long)(ValueSkill * SkillPlayerGun.DPS(_playerJox)));
        _characterSpine?.PlayAnimSkill(_animGunSkillOn, false);
        AudioManager.PlaySound("Sound_Character_SWAT_skill");
        // a rig without the raise animation never completes it: the launcher fires at once
        if (_characterSpine?.SkeletonAnimation?.AnimationState?.Data.HasAnimation(_animGunSkillOn) != true) _gun?.Shoot();
    }

    private void WaitToShoot(TrackEntry entry)
    {
        // Both tests matter: a skill that ended during the raise must not fire, and the end of
        // another animation must not start the gun.
        if (_isActive && entry.Animation.Name == _animGunSkillOn) _gun?.Shoot();
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_gun is SkillSWATLeonGun gun && gun)
        {
            // Comes before hiding, so rockets still in their slow phase leave at launch speed.
            gun.StopShoot();
            gun.gameObject.SetActive(false);
        }
        _characterSpine?.PlayAnimSkill(_animGunSkillOff, false);
        _characterSpine?.AddAnimSkill(_animGunSkillOffIdle, true, 0f);
    }
}
