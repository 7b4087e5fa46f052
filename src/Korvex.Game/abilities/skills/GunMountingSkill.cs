namespace Korvex.Game.Abilities.Skills;

/// <summary>A skill that fires an extra skill gun hung on the soldier's own gun (Ifrit, Gil).</summary>
public abstract class GunMountingSkill : Skill
{
    protected PlayerJox? _playerJox;
    protected SkillGunJOX? _gun;

    public SkillGunJOX? Gun => _gun;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
    }
}
