/*
 * Spawns the spray at the first start, keeps it in _gun and from then on switches it on and off.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Argo: a chemical spray in front of the gun that poisons and stuns what it touches.</summary>
public sealed class SkillEngineerArgo : Skill
{
    private PlayerJox? _playerJox;
    private SkillEngineerArgoChemicalSpray? _gun;

    public SkillEngineerArgoChemicalSpray? Gun => _gun;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
    }

    public override void Active()
    {
        base.Active();
        // Also true when the engine has destroyed the spray, which is then replaced.
        if (_gun is null || !_gun)
            _gun = _playerJox is null ? null : SkillContainer.Instance?.GetSkillEngineerArgoChemicalSpray(SkillPlayerGun.JoxParent(_playerJox));
        if (_gun is null) return;
        _gun.gameObject.SetActive(true);
        // The cast drops the fraction: 1.5 times a DPS of 333 is 499.5 and becomes 499.
        _gun.SetDPS((long)(ValueSkill * SkillPlayerGun.DPS(_playerJox)));
    }

    public override void Deactive()
    {
        base.Deactive();
        if (_gun is not null && _gun) _gun.gameObject.SetActive(false);
    }
}
