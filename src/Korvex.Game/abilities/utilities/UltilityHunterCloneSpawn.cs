/*
 * Sends out a hologram clone whenever PlayerCharge reports a full charge for this perk. Active
 * takes a hidden clone from the list or builds one, places it, hands it the damage figures and
 * starts its timer. The timer or a wave clear leads to Deactive, which hides the clone and reports
 * back to PlayerCharge. A clone's active flag is what marks it as out or free for reuse.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Clone Spawn: at a full charge a hologram clone of the soldier steps in at his place and fights at
/// <see cref="RatioDps"/> of his damage per second for <see cref="Duration"/> seconds. Clones are made
/// once and reused; a wave clear sends them away.
/// </summary>
public class UltilityHunterCloneSpawn : Behaviour
{
    private float _ratioDps;
    private float _duration;
    private readonly List<DecoyMoving> _decoys = new();
    private PlayerJox? _playerJox;
    private PlayerCharge? _playerCharge;
    private string _animIdle = "Idle";
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localPos = new(0f, -35f, 0f);
    private bool _logged;

    public float RatioDps { get => _ratioDps; set => _ratioDps = value; }
    public float Duration { get => _duration; set => _duration = value; }
    public IReadOnlyList<DecoyMoving> Decoys => _decoys;

    /// <summary>A fresh instance of the soldier in play (tests give their own).</summary>
    public Func<GameObject?> NewSoldier = () =>
        ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.GetGetCurrentCharacterSelected()?.Instantiate(Vector3.Zero) : null;

    protected override void Awake()
    {
        _playerCharge = GetComponent<PlayerCharge>() ?? gameObject.AddComponent<PlayerCharge>();
        // The stored icon is preferred; without it the charge display gets the soldier's own rig
        // and idle animation, or an empty rig name if he has no skeleton.
        if (PerkItemContainer.Instance?.CloneSpawnInCharge is { } icon)
            _playerCharge.StartCharge(PerkType.UltilityHunterCloneSpawn, icon, _localScale, _localPos);
        else
            _playerCharge.StartCharge(PerkType.UltilityHunterCloneSpawn, GetComponentInChildren<SkeletonAnimation>()?.rig ?? "", _animIdle, _localScale, _localPos);
        _playerCharge.OnActiveCharge += Active;
        _playerJox = GetComponent<PlayerJox>();
        InGameEvent.OnWaveEnemiesCleared += EndWave;
    }

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= EndWave;

    public void Active(PerkType type)
    {
        // The event carries a perk type, so charges of other perks are ignored here.
        if (type != PerkType.UltilityHunterCloneSpawn) return;
        var clone = GetDecoyInList() ?? CreateNewDecoy();
        if (clone is null) return;
        clone.gameObject.SetActive(true);
        // Detached so that it no longer hangs under the pool's parent; the position is set
        // afterwards, in world space.
        clone.transform.SetParent(null, true);
        clone.transform.position = transform.position;
        // The damage per second is read once for each outing and is 0 without a PlayerJox.
        clone.ActiveDecoy(_playerJox?.GetDPS() ?? 0f, _ratioDps);
        UtilityActLog.First(ref _logged, PerkType.UltilityHunterCloneSpawn, $"clone out at {_ratioDps:0.##} of the gun's damage per second for {_duration:0.##} s");
        // With no timer on an inactive component, the clone stays out until Deactive is called
        // some other way, such as by a wave clear.
        if (isActiveAndEnabled) StartCoroutine(CloneTimer(clone));
    }

    /// <summary>
    /// Skips destroyed entries as well as clones still out; null makes Active build a new one.
    /// </summary>
    public DecoyMoving? GetDecoyInList() => _decoys.Find(d => d && !d.gameObject.activeSelf);

    public DecoyMoving? CreateNewDecoy()
    {
        var soldier = NewSoldier();
        if (soldier is null) return null;
        // The clone is made from a full soldier, so the health bar that came with him is hidden.
        if (soldier.GetComponent<MMHealthBarCustom>() is { } bar)
        {
            bar.AlwaysVisible = false;
            bar._progressBar?.SetActive(false);
        }
        var clone = soldier.GetComponent<DecoyMoving>() ?? soldier.AddComponent<DecoyMoving>();
        _decoys.Add(clone);
        return clone;
    }

    private IEnumerator CloneTimer(DecoyMoving clone)
    {
        var timer = 0f;
        // Duration is read again each frame, so a change reaches clones already out. At 0.5 s with
        // frames of 0.2 s the timer goes 0.2, 0.4, 0.6 and the clone leaves after the third frame.
        while (timer < _duration)
        {
            yield return null;
            timer += Time.deltaTime;
        }
        Deactive(clone);
    }

    public void Deactive(DecoyMoving clone)
    {
        // A clone that is destroyed, already hidden or not from this list is passed over, so each
        // outing is reported to the charge only once.
        if (!clone || !clone.gameObject.activeSelf || !_decoys.Contains(clone)) return;
        if (PerkItemContainer.Instance is { } store) clone.transform.SetParent(store.GetPool(), true);
        clone.gameObject.SetActive(false);
        _playerCharge?.OnDeactivePerk(PerkType.UltilityHunterCloneSpawn);
    }

    public void DeactiveAll()
    {
        // Deactive keeps the entries in the list, which is what lets the next charge find them.
        for (var i = _decoys.Count - 1; i >= 0; i--) Deactive(_decoys[i]);
    }

    public void EndWave()
    {
        // Timers stop first, as one left running could send away a clone reused in the next wave.
        StopAllCoroutines();
        DeactiveAll();
    }
}
