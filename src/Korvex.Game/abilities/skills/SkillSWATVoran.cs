namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Voran: a police dog jumps out the way he faces and roams the level, shooting what its own sight finds,
/// at the skill value times his gun's damage per second as it was at the press; the skill's end pools it.
/// </summary>
public sealed class SkillSWATVoran : Skill
{
    private AnimalAttack? _voranDog;
    private PlayerJox? _playerJox;
    private long _dogDps;

    public AnimalAttack? Dog => _voranDog;
    public long DogDps => _dogDps;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _character?.GetComponent<PlayerJox>() ?? _currentCharacter?.GetComponent<PlayerJox>();
    }

    public override void Active()
    {
        base.Active();
        SpawnPet();
    }

    public override void Deactive()
    {
        base.Deactive();
        DespawnPet();
    }

    public void SpawnPet()
    {
        if (_currentCharacter is null || SkillContainer.Instance is not { } container) return;
        _voranDog = container.GetSkillSWATVoranDog(SkillSoldierAnchors.Core(_currentCharacter).position);
        if (_voranDog is null) return;
        // fixed at the press: later changes to the gun do not reach the dog
        _dogDps = (long)(ValueSkill * SkillPlayerGun.DPS(_playerJox));
        _voranDog.SetDPS(_dogDps);
        _voranDog.CharacterPlayer = _character;
        _voranDog.Active();
        container.GetSkillSWATVoranDogSpawn(_voranDog.transform.position);
    }

    public void DespawnPet()
    {
        if (_voranDog is null || !_voranDog) return;
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, _voranDog.transform, false);
        SkillContainer.Instance?.GetSkillSWATVoranDogDeSpawn(_voranDog.transform.position);
    }
}
