namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The tutorial level's script: small operations that the level's triggers call in the order authored for
/// each wave (hints and demos, the controls one at a time, perk doors, the tutorial's supply box and its
/// dialogs, the boss gate, the victory), and the first soldier choice, which moves the tutorial record to
/// phase 0. It talks to the level through the in-level hub only.
/// </summary>
public sealed partial class TutorialController : Behaviour
{
    public List<PerkToSelect> _perkToSelects = new();
    public readonly UIEvent _OnStart = new();
    public readonly UIEvent _OnVictory = new();
    public readonly UIEvent<System.Numerics.Vector3> _OnShowTutSpawnBox = new();
    public readonly UIEvent _OnShowTutBlockedSelectPerk = new();
    public readonly UIEvent _OnShowTutSelectPerk = new();
    public int _numGates = 2;
    public float _ratioIncreaseDamage = 1.2f;
    public float _ratioIncreaseHP = 5f;

    /// <summary>The entry of the class chosen at the last perk door; kept for the process, across reloads of the level.</summary>
    public static PerkToSelect? perkLastWave;

    public const float DELAY_VICTORY = 4f;
    public const float DELAY_DIALOG_SELECT_PERK = 2f;

    private bool _victoryDeclared;

    static TutorialController() => StaticReset.Register(() => perkLastWave = null);

    protected override void Start()
    {
        _OnStart.Invoke();
        InGameEvent.OnCharacterInstantiated += SelectCharacter;
        InGameEvent.OnGateSelectedPerkDistributionDetail += SetupPerksInPopup;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnCharacterInstantiated -= SelectCharacter;
        InGameEvent.OnGateSelectedPerkDistributionDetail -= SetupPerksInPopup;
        InGameEvent.OnWaveEnemiesCleared -= SpawnBox;
        InGameEvent.OnWaveEnemiesCleared -= WaitToOpenGate;
        InGameEvent.OnWaveEnemiesCleared -= OnVictory;
        InGameEvent.OnSupplyBoxOpened -= OnSupplyBoxOpened;
        InGameEvent.OnSupplyOpenPopupSelectPerks -= OnSupplyOpenPopupSelectPerks;
    }

    /// <summary>A door of that class was walked through: the next tutorial box offers its entry's perks.</summary>
    public void SetupPerksInPopup(PerkDistributionDetail detail)
    {
        foreach (var entry in _perkToSelects)
        {
            if ((int)entry.classPerk != (int)detail) continue;
            perkLastWave = entry;
            return;
        }
    }

    // Each of the three wave-cleared handlers runs once: left subscribed, every later clearing would
    // declare the victory again or drop another box.

    public void SetupVictoryOnWaveCleared()
    {
        InGameEvent.OnWaveEnemiesCleared -= OnVictory;
        InGameEvent.OnWaveEnemiesCleared += OnVictory;
    }

    public void SetupSpawnBox()
    {
        InGameEvent.OnWaveEnemiesCleared -= SpawnBox;
        InGameEvent.OnWaveEnemiesCleared += SpawnBox;
    }

    public void SetupNotSpawnBox()
    {
        InGameEvent.OnWaveEnemiesCleared -= WaitToOpenGate;
        InGameEvent.OnWaveEnemiesCleared += WaitToOpenGate;
    }

    public void OnVictory()
    {
        InGameEvent.OnWaveEnemiesCleared -= OnVictory;
        if (_victoryDeclared) return;
        _victoryDeclared = true;
        StartCoroutine(CoroutineVictory());
        _OnVictory.Invoke();
    }

    private IEnumerator CoroutineVictory()
    {
        yield return new WaitForSecondsRealtime(DELAY_VICTORY);
        InGameEvent.OnLevelVictory?.Invoke();
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Victory;
    }

    /// <summary>
    /// The tutorial's box: the perks of the class chosen at the last perk door. Before any door has been
    /// passed the box offers the perks of the first entry, so the box (and the gate behind its pick) never
    /// stays shut for want of a choice.
    /// </summary>
    public void SpawnBox()
    {
        InGameEvent.OnWaveEnemiesCleared -= SpawnBox;
        var entry = perkLastWave ?? (_perkToSelects.Count > 0 ? _perkToSelects[0] : null);
        if (entry is null)
        {
            Debug.LogError("Tutorial box: no perk entry to offer; the gate opens without a box");
            InGameEvent.OnGateWaitToOpen?.Invoke();
            return;
        }
        InGameEvent.OnSupplySetupPerksInPopup?.Invoke(new List<PerkType>(entry.perks));
        InGameEvent.OnSupplyBoxSpawned?.Invoke(SupplyManager.HasInstance ? SupplyManager.Instance.LastPerkDistributionDetailSelected : (PerkDistributionDetail)(int)entry.classPerk);
    }

    public void WaitToOpenGate()
    {
        InGameEvent.OnWaveEnemiesCleared -= WaitToOpenGate;
        InGameEvent.OnGateWaitToOpen?.Invoke();
    }

    public void OpenGate() => InGameEvent.OnGateOpen?.Invoke();

    /// <summary>Perk doors: <see cref="_numGates"/> distinct entries in random order, one door per class.</summary>
    public void SetupGate()
    {
        var picks = CollectionUtils.GetListRandomKWithRangeN(_numGates, _perkToSelects.Count);
        var details = picks.ConvertAll(i => (PerkDistributionDetail)(int)_perkToSelects[i].classPerk);
        InGameEvent.OnGateSetupPerkDistributionDetail?.Invoke(details);
    }

    public void SetupGateWithTut()
    {
        SetupGate();
        InGameEvent.OnSupplyBoxOpened -= OnSupplyBoxOpened;
        InGameEvent.OnSupplyBoxOpened += OnSupplyBoxOpened;
        InGameEvent.OnSupplyOpenPopupSelectPerks -= OnSupplyOpenPopupSelectPerks;
        InGameEvent.OnSupplyOpenPopupSelectPerks += OnSupplyOpenPopupSelectPerks;
    }

    private void OnSupplyBoxOpened(System.Numerics.Vector3 position)
    {
        InGameEvent.OnSupplyBoxOpened -= OnSupplyBoxOpened;
        _OnShowTutSpawnBox.Invoke(position);
    }

    private void OnSupplyOpenPopupSelectPerks(List<PerkType> perks)
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks -= OnSupplyOpenPopupSelectPerks;
        StartCoroutine(CoroutineDialogSelectPerk());
    }

    private IEnumerator CoroutineDialogSelectPerk()
    {
        _OnShowTutBlockedSelectPerk.Invoke();
        yield return new WaitForSecondsRealtime(DELAY_DIALOG_SELECT_PERK);
        _OnShowTutSelectPerk.Invoke();
    }

    public void SetupGateBoss() => InGameEvent.OnGateSetupGateBoss?.Invoke();
}
