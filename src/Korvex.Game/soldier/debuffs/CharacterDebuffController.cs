namespace Korvex.Game.Soldier.Debuffs;

/// <summary>
/// The soldier's debuffs: the dizzy and disarm components, made on first use, and a list of named
/// debuff entries for whoever shows them. A cleared wave empties the list; a running dizziness or
/// disarm goes on until its own time is up.
/// </summary>
public class CharacterDebuffController : Behaviour
{
    private List<DebuffInfo> _listDebuffInfo = new();
    private CharacterDizzyDebuff? _characterDizzy;
    private CharacterDisarmDebuff? _characterDisarm;

    public Action? onAddNewDebuff;
    public Action? onRemoveDebuff;

    public List<DebuffInfo> ListDebuffInfo => _listDebuffInfo;

    public CharacterDizzyDebuff CharacterDizzy => _characterDizzy ??= gameObject.AddComponent<CharacterDizzyDebuff>();
    public CharacterDisarmDebuff CharacterDisarm => _characterDisarm ??= gameObject.AddComponent<CharacterDisarmDebuff>();

    protected override void Awake()
    {
        _listDebuffInfo = new List<DebuffInfo>();
        InGameEvent.OnWaveEnemiesCleared += RemoveAllDebuff;
    }

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= RemoveAllDebuff;

    public void AddDebuff(DebuffType debuffType, bool cooldown, float duration)
    {
        _listDebuffInfo.Add(new DebuffInfo(debuffType, cooldown, duration));
        onAddNewDebuff?.Invoke();
    }

    public void RemoveDebuff(DebuffType debuffType)
    {
        var i = _listDebuffInfo.FindIndex(d => d.debuffType == debuffType);
        if (i >= 0) _listDebuffInfo.RemoveAt(i);
        onRemoveDebuff?.Invoke();
    }

    public void RemoveAllDebuff()
    {
        _listDebuffInfo.Clear();
        onRemoveDebuff?.Invoke();
    }

    public bool CheckContainDebuff(DebuffType debuffType) => _listDebuffInfo.Exists(d => d.debuffType == debuffType);

    public DebuffInfo? GetDebuffInfo(DebuffType debuffType) => _listDebuffInfo.Find(d => d.debuffType == debuffType);
}
