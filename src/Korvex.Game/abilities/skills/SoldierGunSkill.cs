namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// A Terminator skill whose gun opens on the soldier's own gun (Cyborg, Redi): the soldier's parts are read at
/// set-up, then the kind mounts and wires its gun.
/// </summary>
public abstract class SoldierGunSkill : Skill
{
    protected PlayerJox? _playerJox;
    protected CharacterJoxShoot? _characterJoxShoot;
    protected ISkillGun? _gun;
    protected CharacterSpine? _characterSpine;
    protected readonly string _animGunSkillOn = "Skill_Open";

    public override void Setup()
    {
        base.Setup();
        _characterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
        _characterJoxShoot = _currentCharacter?.GetComponent<CharacterJoxShoot>();
        if (_currentCharacter is not null) Mount(_currentCharacter);
    }

    /// <summary>Takes the kind's gun under the soldier's gun and wires it to the soldier's animations.</summary>
    protected abstract void Mount(GameObject character);
}
