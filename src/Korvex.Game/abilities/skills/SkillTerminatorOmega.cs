/*
 * Gives a timed armour and damage boost with a drone, a rope and a particle effect. Setup fetches
 * these and keeps the effect and the rope hidden; Active sets the armour, raises the damage and
 * shows them. Both Deactive and the armour event lead to DeactiveSkill, and _isDeactivedSkill
 * makes sure that whichever comes first undoes the boost and the other does nothing.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Omega: a drone floats behind the soldier from set-up on; a start opens it, ropes it to the soldier and
/// gives armour (the total value times the maximum health) and 30 % more gun damage, until the armour is
/// used up or the duration ends, whichever comes first.
/// </summary>
public sealed class SkillTerminatorOmega : Skill
{
    private PlayerHealth? _playerHealth;
    private PlayerJox? _playerJox;
    private CharacterSpine? _characterSpine;
    private ParticleSystem? _fxTitan;
    private SkillTerminatorOmegaDrone? _drone;
    private Rope? _rope;
    private long _armor;
    private readonly float _ratioDamageIncrease;
    /// <summary>
    /// Starts true so that a Deactive before the first Active takes off no bonus.
    /// </summary>
    private bool _isDeactivedSkill = true;

    public SkillTerminatorOmega(float ratioDamageIncrease = 0.3f) => _ratioDamageIncrease = ratioDamageIncrease;

    public long Armor => _armor;
    public bool EffectsOn => !_isDeactivedSkill;
    public SkillTerminatorOmegaDrone? Drone => _drone;
    public Rope? Rope => _rope;

    public override void Setup()
    {
        base.Setup();
        _characterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
        _playerHealth = _currentCharacter?.GetComponent<PlayerHealth>();
        var container = SkillContainer.Instance;
        if (container is null || _currentCharacter is null) return;
        if (_playerHealth is not null && container.GetSkillTerminatorOmegaTitan(_playerHealth.transform.position) is { } titan)
        {
            _fxTitan = titan;
            titan.transform.SetParent(_playerHealth.transform, true);
            titan.gameObject.SetActive(false);
        }
        var core = SkillSoldierAnchors.Core(_currentCharacter);
        _drone = container.GetSkillTerminatorOmegaDrone(core.position);
        if (_drone is not null)
        {
            _drone.Target = core;
            _drone.AutoAim = _currentCharacter.GetComponent<CheckAutoAimTarget>();
            _drone.CharFollow = _character;
        }
        _rope = container.GetSkillTerminatorOmegaDroneRope(_drone?.transform.position ?? core.position);
        if (_rope is null) return;
        _rope.Target1 = _drone?.RopePoint;
        _rope.Target2 = core;
        _rope.gameObject.SetActive(false);
    }

    public override void Active()
    {
        base.Active();
        // Removing first keeps a single subscription when Active runs again without an end in
        // between.
        InGameEvent.OnCharacterUpdateArmor -= UpdatePlayerHealth;
        InGameEvent.OnCharacterUpdateArmor += UpdatePlayerHealth;
        // a start while the former effects still hold must not stack a second damage bonus
        if (!_isDeactivedSkill) DecreaseDamage();
        _isDeactivedSkill = false;
        // A total value of 0.5 and 2000 maximum health give 1000 armour; with no health component
        // it is 0.
        _armor = (long)(TotalValueSkill * (_playerHealth?.MaximumHealth ?? 0));
        _playerHealth?.SetArmor(_armor, _armor);
        _drone?.PlayAnimOpen();
        IncreaseDamage();
        if (_fxTitan is not null && _fxTitan) _fxTitan.gameObject.SetActive(true);
        if (_rope is not null && _rope) _rope.gameObject.SetActive(true);
    }

    public override void Deactive()
    {
        base.Deactive();
        DeactiveSkill();
    }

    public void DeactiveSkill()
    {
        if (_isDeactivedSkill) return;
        // Flag and subscription go before SetArmor(0, 0), so an armour event of 0 raised by that
        // call can't come back in here and lower the damage twice.
        _isDeactivedSkill = true;
        InGameEvent.OnCharacterUpdateArmor -= UpdatePlayerHealth;
        _playerHealth?.SetArmor(0, 0);
        _drone?.PlayAnimClose();
        if (_fxTitan is not null && _fxTitan) _fxTitan.gameObject.SetActive(false);
        if (_rope is not null && _rope) _rope.gameObject.SetActive(false);
        DecreaseDamage();
    }

    public void IncreaseDamage() => _playerJox?.IncreaseDamage(_ratioDamageIncrease, false);

    /// <summary>
    /// Inverse of a rise by the ratio: at 0.3 the factor is 1 / 1.3, about 0.769, so 100 raised to
    /// 130 comes back to 100, whereas a factor of 0.7 would leave 91.
    /// </summary>
    public void DecreaseDamage() => _playerJox?.UpdateDamage(1f / (1f + _ratioDamageIncrease), false);

    public void UpdatePlayerHealth(long currentArmor, long maxArmor)
    {
        if (currentArmor <= 0) DeactiveSkill();
    }
}
