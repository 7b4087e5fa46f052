/*
 * Active puts a decoy at the soldier's place and arms it with his gun's damage per second and the
 * skill value; Deactive hides it. Decoys stay in one list for reuse, and being inactive in the
 * hierarchy is what marks one as free, so hiding is all it takes to give it back. The template is
 * asked for only when the list holds no free decoy.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Eagle: a hologram copy of the soldier steps out and fires his gun at the skill's share of his damage
/// per second until the skill ends. The copy is made once from the soldier's template and reused.
/// </summary>
public sealed class SkillHunterEagle : Skill
{
    private readonly List<SkillHunterEagleDecoy> _decoys = new();
    private CharacterSpine? _currentCharacterSpine;
    private PlayerJox? _playerJox;

    public IReadOnlyList<SkillHunterEagleDecoy> Decoys => _decoys;

    public override void Setup()
    {
        base.Setup();
        _currentCharacterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
    }

    public override void Active()
    {
        base.Active();
        AudioManager.PlaySound("Sound_Character_Hunter_skill");
        SpawnDecoy();
    }

    public override void Deactive()
    {
        base.Deactive();
        DespawnDecoy();
    }

    public void SpawnDecoy()
    {
        // The search passes over destroyed decoys; with neither a free one nor a template, the use
        // ends at the null check below.
        var decoy = GetDecoyInList() ?? CreateNewDecoy();
        if (decoy is null) return;
        decoy.gameObject.SetActive(true);
        if (_currentCharacter is not null && _currentCharacter) decoy.transform.position = _currentCharacter.transform.position;
        // The effect plays at the decoy's own position, so it must follow the move above.
        SkillContainer.Instance?.GetSkillHunterEagleSpawnDecoyFx(decoy.transform.position);
        // Read again at each use, so a reused decoy follows gun changes made between uses; without
        // a PlayerJox it gets 0.
        decoy.ActiveDecoy(_playerJox?.GetDPS() ?? 0f, ValueSkill);
        Debug.Log($"skill: Eagle's decoy out at {ValueSkill:0.###} of the gun's damage per second");
    }

    public void DespawnDecoy()
    {
        for (var i = _decoys.Count - 1; i >= 0; i--)
        {
            var decoy = _decoys[i];
            if (!decoy || !decoy.gameObject.activeInHierarchy) continue;
            SkillContainer.Instance?.GetSkillHunterEagleSpawnDecoyFx(decoy.transform.position);
            decoy.gameObject.SetActive(false);
        }
    }

    private SkillHunterEagleDecoy? GetDecoyInList() => _decoys.Find(d => d && !d.gameObject.activeInHierarchy);

    private SkillHunterEagleDecoy? CreateNewDecoy()
    {
        var template = TemplateInstance();
        if (template is null) return null;
        if (template.GetComponent<MMHealthBarCustom>() is { } bar)
        {
            bar.AlwaysVisible = false;
            bar._progressBar?.SetActive(false);
        }
        // The component goes onto the instance TemplateInstance returned, so that object itself
        // becomes the decoy.
        var decoy = template.AddComponent<SkillHunterEagleDecoy>();
        _decoys.Add(decoy);
        return decoy;
    }

    /// <summary>The selected soldier's template instance, kept inactive (loaded once per run).</summary>
    public Func<GameObject?> TemplateInstance = () =>
        ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.GetGetCurrentCharacterSelected()?.GetSimplePrefab() : null;
}
