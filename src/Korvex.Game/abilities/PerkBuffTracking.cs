namespace Korvex.Game.Abilities;

/// <summary>
/// The buffs perk abilities report on the player, one entry per perk type in the order first added.
/// Every buff is dropped when a wave's enemies are cleared.
/// </summary>
public sealed class PerkBuffTracking : Behaviour
{
    public Action? onAddNewBuff;
    public Action? onRemoveBuff;
    public Action? onIncreaseStack;
    public readonly List<PerkBuffInfo> listPerkBuffInfo = new();
    // records whose last stack ended, for the next add: a kill's buff comes and goes many times a wave
    private readonly Stack<PerkBuffInfo> _spare = new();

    // a type is listed once at most: a record for each, made with the soldier, so a buff first shown
    // mid-fight makes none
    private static readonly int PerkTypes = Enum.GetValues<PerkType>().Length;

    protected override void Awake()
    {
        InGameEvent.OnWaveEnemiesCleared += RemoveAllBuff;
        listPerkBuffInfo.EnsureCapacity(PerkTypes);
        _spare.EnsureCapacity(PerkTypes);
        while (_spare.Count + listPerkBuffInfo.Count < PerkTypes) _spare.Push(new PerkBuffInfo(default));
    }

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= RemoveAllBuff;

    public bool CheckContainPerk(PerkType perkType) => GetPerkBuffInfo(perkType) is not null;

    public PerkBuffInfo? GetPerkBuffInfo(PerkType perkType)
    {
        foreach (var info in listPerkBuffInfo)
            if (info.perkType == perkType) return info;
        return null;
    }

    /// <summary>A known type gains a stack (its cool-down and duration stay); a new one is appended.</summary>
    public void AddBuff(PerkType perkType, bool coolDown, float duration)
    {
        if (GetPerkBuffInfo(perkType) is { } info) info.IncreaseStack();
        else if (_spare.TryPop(out var again))
        {
            (again.perkType, again.coolDown, again.duration, again.currentStack) = (perkType, coolDown, duration, 1);
            listPerkBuffInfo.Add(again);
        }
        else listPerkBuffInfo.Add(new PerkBuffInfo(perkType, coolDown, duration));
        onAddNewBuff?.Invoke();
    }

    public void RemoveBuff(PerkType perkType)
    {
        if (GetPerkBuffInfo(perkType) is { } info)
        {
            info.DeCreaseStack();
            if (info.currentStack <= 0 && listPerkBuffInfo.Remove(info)) _spare.Push(info);
        }
        onRemoveBuff?.Invoke();
    }

    public void ForceRemoveBuff(PerkType perkType)
    {
        if (GetPerkBuffInfo(perkType) is { } info && listPerkBuffInfo.Remove(info)) _spare.Push(info);
        onRemoveBuff?.Invoke();
    }

    public void RemoveAllBuff()
    {
        foreach (var info in listPerkBuffInfo) _spare.Push(info);
        listPerkBuffInfo.Clear();
        onRemoveBuff?.Invoke();
    }

    public void InCreaseStack(PerkType perkType) => onIncreaseStack?.Invoke();
}
