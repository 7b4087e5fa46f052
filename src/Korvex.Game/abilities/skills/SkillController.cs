/*
 * Ties the InGameEvent signals of a run to one Skill at a time. OnCharacterInstantiated replaces
 * _activedSkill with one built by ActiveSkill, which takes the class from Create and the figures
 * from SkillData; later events start or stop that skill. The energy lives in SkillData, and this
 * class decides whether a gain counts. _isSkillActive changes only through SetSkillActive and
 * holds back both starting and charging.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Builds the current soldier's skill when it appears, adds the energy of kills, hits taken and boss
/// damage, and starts and stops the skill. Energy and ratios last one run: they are reset with the scene.
/// </summary>
public sealed class SkillController : Behaviour
{
    private CharacterInf? _currentCharacterInf;
    private Skill? _activedSkill;
    private bool _isSkillActive;

    public Skill? ActivedSkill => _activedSkill;
    public bool IsSkillActive => _isSkillActive;

    protected override void Awake()
    {
        InGameEvent.OnCharacterInstantiated += SetupCurrentCharacterInfo;
        InGameEvent.OnCharacterInstantiated += SetupSelectSkillForCharacter;
        InGameEvent.OnActiveSkill += ActiveCurrentSkill;
        InGameEvent.OnWaveEnemiesCleared += StopCurrentSkill;
        InGameEvent.OnCharacterDie += StopCurrentSkill;
        InGameEvent.OnSetSkillActive += SetSkillActive;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy += IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp += IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss += IncreaseEnergy;
        InGameEvent.OnProgressMaxRatioSkill += SetMaxEnergy;
    }

    protected override void OnDestroy()
    {
        // ResetData writes CurrentEnergy, which raises OnSkillChangedEnergy with 0, so listeners
        // see the empty bar too. Each += in Awake needs its -= below, because the static events
        // outlive this object and would keep calling it.
        SkillData.instance.ResetData();
        InGameEvent.OnCharacterInstantiated -= SetupCurrentCharacterInfo;
        InGameEvent.OnCharacterInstantiated -= SetupSelectSkillForCharacter;
        InGameEvent.OnActiveSkill -= ActiveCurrentSkill;
        InGameEvent.OnWaveEnemiesCleared -= StopCurrentSkill;
        InGameEvent.OnCharacterDie -= StopCurrentSkill;
        InGameEvent.OnSetSkillActive -= SetSkillActive;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy -= IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp -= IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss -= IncreaseEnergy;
        InGameEvent.OnProgressMaxRatioSkill -= SetMaxEnergy;
    }

    public void SetupCurrentCharacterInfo(CharacterInf character) => _currentCharacterInf = character;

    public void SetupSelectSkillForCharacter(CharacterInf character)
    {
        // the skill of a former soldier must not outlive it
        _activedSkill?.CheckToDeactive();
        // Becomes null for an id that Create does not know; start and stop events then do nothing.
        _activedSkill = ActiveSkill(character.id);
    }

    /// <summary>The skill of a soldier id with its figures fixed now; none outside the table.</summary>
    public Skill? ActiveSkill(int character)
    {
        var skill = Create(character);
        if (skill is null) return null;
        var data = SkillData.instance;
        skill.Duration = data.GetDuration(character);
        var total = data.GetTotalValueSkill(character);
        // Spreads the total over the duration: 12 over 5 s gives 2.4, and a duration ratio of 0.2
        // makes it 6 s and 2. A longer skill thus keeps its total. A duration of zero gives 0
        // instead of a division by zero.
        skill.ValueSkill = skill.Duration > 0f ? total / skill.Duration : 0f;
        // The undivided figure, which SkillEngineerIfrit splits among its emitters.
        skill.TotalValueSkill = total;
        // Comes last so that an override of Setup can already read the figures.
        skill.Setup();
        return skill;
    }

    /// <summary>
    /// Makes a new object per call, so no state passes between soldiers. A new soldier needs an arm
    /// here to have a skill.
    /// </summary>
    public static Skill? Create(int character) => character switch
    {
        (int)CharacterEnum.Gil => new SkillHunterGil(),
        (int)CharacterEnum.Eagle => new SkillHunterEagle(),
        (int)CharacterEnum.Ifrit => new SkillEngineerIfrit(),
        (int)CharacterEnum.Argo => new SkillEngineerArgo(),
        (int)CharacterEnum.Kizan => new SkillGunslingerKizan(),
        (int)CharacterEnum.Lena => new SkillGunslingerLena(),
        // the soldier skills of Terminator, Brawler, SWAT and the companions
        (int)CharacterEnum.Rocky => new SkillBrawlerRocky(),
        (int)CharacterEnum.Leon => new SkillSWATLeon(),
        (int)CharacterEnum.Maw => new SkillBrawlerMaw(),
        (int)CharacterEnum.Sophia => new SkillSWATSophia(),
        (int)CharacterEnum.Chrysa => new SkillBrawlerChrysa(),
        (int)CharacterEnum.Roza => new SkillHunterRoza(),
        (int)CharacterEnum.Cyborg => new SkillTerminatorCyborg(),
        (int)CharacterEnum.Redi => new SkillTerminatorRedi(),
        (int)CharacterEnum.Omega => new SkillTerminatorOmega(0.3f),
        (int)CharacterEnum.Dawn => new SkillEngineerDawn(),
        (int)CharacterEnum.Lucky => new SkillGunslingerLucky(),
        (int)CharacterEnum.Voran => new SkillSWATVoran(),
        _ => null,
    };

    public void ActiveCurrentSkill()
    {
        // The flag is not set here, so the guard against a second start relies on OnSetSkillActive
        // being raised.
        if (_activedSkill is null || _isSkillActive) return;
        // HasInstance is asked first, so Instance is read only when there is a level manager;
        // without one the start goes ahead.
        if (KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.PlayerDied) return;
        _activedSkill.Active();
    }

    public void StopCurrentSkill() => _activedSkill?.CheckToDeactive();

    public void SetSkillActive(bool active) => _isSkillActive = active;

    public void IncreaseEnergy(float amount)
    {
        // gains during a skill are lost, not queued
        if (_isSkillActive) return;
        // The sum is capped at 1000: 950 plus 100 gives 1000.
        SkillData.instance.IncreaseEnergy(amount);
    }

    /// <summary>
    /// Unlike IncreaseEnergy, this also takes effect while a skill is running.
    /// </summary>
    public void SetMaxEnergy() => SkillData.instance.SetMaxEnergy();
}
