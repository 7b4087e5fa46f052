namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// The shape Rocky's, Maw's and Sophia's skills share: for the duration the skill attack animation repeats
/// at a fixed beat and each of its "Skill_Shoot" events fires a gun freshly mounted for the use; the
/// attack routine and the duration timer both end it, and the end stops the other.
/// </summary>
public abstract class SkillRepeatedAttack : Skill
{
    protected PlayerJox? _playerJox;
    protected ISkillGun? _gun;
    protected CharacterSpine? _characterSpine;
    protected readonly string _animGunSkillShoot = "Skill_Idle";
    protected readonly string _eventAttack = "Skill_Shoot";
    private Coroutine? _coroutineShoot;

    public ISkillGun? Gun => _gun;

    /// <summary>Seconds between two attacks.</summary>
    protected abstract float Delay { get; }

    /// <summary>The damage figure the gun gets for a use.</summary>
    protected abstract long GunDamage { get; }

    protected abstract ISkillGun? SpawnGun(SkillContainer container, Transform parent);

    public override void Setup()
    {
        base.Setup();
        _characterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
        if (_characterSpine is not null) _characterSpine.OnAnimEvent += OnAttack;
    }

    public override void Active()
    {
        base.Active();
        if (_playerJox is null || SkillContainer.Instance is not { } container) return;
        _gun = SpawnGun(container, SkillPlayerGun.JoxParent(_playerJox));
        _gun?.SetDamage(GunDamage);
        if (_characterSpine is not null && _characterSpine.isActiveAndEnabled) _coroutineShoot = _characterSpine.StartCoroutine(Attack());
    }

    private IEnumerator Attack()
    {
        var wait = new WaitForSeconds(Delay);
        for (var t = 0f; t < Duration; t += Delay)
        {
            _characterSpine?.PlayAnimSkill(_animGunSkillShoot, false);
            yield return wait;
        }
        _coroutineShoot = null;
        Deactive();
    }

    private void OnAttack(TrackEntry entry, AnimationEvent e)
    {
        if (!_isActive || e.Data.Name != _eventAttack || _gun is null) return;
        BeforeShoot();
        _gun.Shoot();
    }

    protected virtual void BeforeShoot()
    {
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_coroutineShoot is not null && _characterSpine is not null && _characterSpine) _characterSpine.StopCoroutine(_coroutineShoot);
        _coroutineShoot = null;
        _characterSpine?.StopAnimSkill();
        if (_gun is not null && _gun.GetTransformGun() is { } t && t) SkillContainer.Instance?.Despawn(t, false);
        _gun = null;
    }
}

/// <summary>Rocky: once a second a slash fires a pattern of bullets that pierce every enemy they meet.</summary>
public sealed class SkillBrawlerRocky : SkillRepeatedAttack
{
    private readonly string _sound_skill = "Sound_Character_Rambo_skill";
    private readonly float _delayBetweenSlash = 1f;

    protected override float Delay => _delayBetweenSlash;
    protected override long GunDamage => (long)(_delayBetweenSlash * ValueSkill * SkillPlayerGun.DPS(_playerJox));
    protected override ISkillGun? SpawnGun(SkillContainer container, Transform parent) => container.GetSkillBrawlerRockyGun(parent);
    protected override void BeforeShoot() => AudioManager.PlaySound(_sound_skill, 1f);
}

/// <summary>Maw: once a second a throw sends out a boomerang that turns and comes back.</summary>
public sealed class SkillBrawlerMaw : SkillRepeatedAttack
{
    private readonly float _delayBetweenShoot = 1f;

    protected override float Delay => _delayBetweenShoot;
    protected override long GunDamage => (long)(_delayBetweenShoot * ValueSkill * SkillPlayerGun.DPS(_playerJox));
    protected override ISkillGun? SpawnGun(SkillContainer container, Transform parent)
    {
        var gun = container.GetSkillBrawlerMawGun(parent);
        gun?.KeepBullets(_delayBetweenShoot);
        return gun;
    }
}

/// <summary>Sophia: every half second a throw fires a pattern of bullets arcing onto the nearest enemy.</summary>
public sealed class SkillSWATSophia : SkillRepeatedAttack
{
    private readonly float _delayBetweenShoot = 0.5f;

    protected override float Delay => _delayBetweenShoot;
    protected override long GunDamage => (long)(0.5f * ValueSkill * SkillPlayerGun.DPS(_playerJox));
    protected override ISkillGun? SpawnGun(SkillContainer container, Transform parent) => container.GetSkillSWATSophiaGun(parent);
}
