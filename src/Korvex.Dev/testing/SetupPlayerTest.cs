namespace Korvex.Dev.Testing;

/// <summary>
/// A test level's soldier: the chosen one at half health with a full skill that refills when it ends, and
/// the listed perks applied. The profile's roster is left alone; the soldier is a default record.
/// </summary>
public sealed class SetupPlayerTest : Behaviour
{
    public CharacterEnum _idCharacter = CharacterEnum.Rocky;
    public bool _isAutoResetSkill = true;
    public List<PerkType> _perkActives = [];
    public float _defaultRatioHp = 0.5f;

    private readonly Action<bool> _onSetSkillActive;
    private bool _hooked;

    public SetupPlayerTest() => _onSetSkillActive = OnSetSkillActive;

    protected override void Start()
    {
        var roster = CharacterDataController.instance;
        roster.CurrentCharacter = roster.GetCharacterInfDefault((int)_idCharacter);
        var players = ObjectInGameManager.Instance;
        players.SpawnPlayer();
        if (Level.HasInstance) players.SetupPlayerPosition(Level.Instance);
        if (players.CurrentPlayer?.GetComponent<CharacterHealth>() is { } health)
            health.CurrentHealth = (long)MathF.Truncate(_defaultRatioHp * health.MaximumHealth);
        if (_isAutoResetSkill)
        {
            SkillData.instance.SetMaxEnergy();
            // beside the skill controller's own handler, which stops the charge while the skill runs
            InGameEvent.OnSetSkillActive += _onSetSkillActive;
            _hooked = true;
        }
        foreach (var perk in _perkActives) PerkGenerate.Instance.ActivePerk(perk);
    }

    protected override void OnDestroy()
    {
        if (_hooked) InGameEvent.OnSetSkillActive -= _onSetSkillActive;
        _hooked = false;
    }

    private void OnSetSkillActive(bool active)
    {
        if (!active) SkillData.instance.SetMaxEnergy();
    }
}
