/*
 * Keeps one energy counter per StartCharge call and feeds them from three static fight events,
 * subscribed in Awake. When a counter fills, OnActiveCharge tells listeners which perk to run, and
 * the entry stays active until OnDeactivePerk is called for that perk. Charge items are built
 * separately by CreateAChargeItem and share no state with the counters.
 */
namespace Korvex.Game.Soldier.Body;

/// <summary>
/// Perks that charge from the soldier's skill energy: every energy gain of the fight goes to every
/// entry; an entry that reaches <see cref="TotalEnergyEachPerkToActive"/> fires its perk once and
/// keeps gathering until the perk reports that its action is over.
/// </summary>
public class PlayerCharge : Behaviour
{
    public int TotalEnergyEachPerkToActive = 250;

    private readonly List<PerkEnergy> _perkEnergies = new();

    public Action<PerkType>? OnActiveCharge;

    public IReadOnlyList<PerkEnergy> PerkEnergies => _perkEnergies;

    protected override void Awake()
    {
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp += IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy += IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss += IncreaseEnergy;
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep this object reachable and still
    /// charging after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp -= IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy -= IncreaseEnergy;
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss -= IncreaseEnergy;
    }

    // the graphic arguments belong to the charge item, made separately
    public void StartCharge(PerkType perk, string dataAsset, string animDefault, Vector3 localScale, Vector3 localPos) => _perkEnergies.Add(new PerkEnergy(perk));

    public void StartCharge(PerkType perk, GameObject template, Vector3 localScale, Vector3 localPos) => _perkEnergies.Add(new PerkEnergy(perk));

    public ChargeItem? CreateAChargeItem(PerkType perk, string dataAsset, string animDefault, Vector3 localScale, Vector3 localPos)
    {
        var item = NewChargeItem(perk);
        item?.SetGraphic(dataAsset, animDefault, localScale, localPos);
        return item;
    }

    public ChargeItem? CreateAChargeItem(PerkType perk, GameObject template, Vector3 localScale, Vector3 localPos)
    {
        var item = NewChargeItem(perk);
        if (item is null) return null;
        var shown = Instantiate(template, item.transform.position, 0f, item.transform);
        shown.transform.localScale = localScale;
        // The instantiated template is the visible part, so the item's own skeleton graphic is
        // hidden.
        if (item.SkeGraphic is { } graphic) graphic.gameObject.SetActive(false);
        return item;
    }

    private ChargeItem? NewChargeItem(PerkType perk)
    {
        // Without a container the callers get null; without a manager or player the item is still
        // returned, with its target and follow references null.
        if (PerkItemContainer.Instance is not { } container) return null;
        var item = container.GetChargetItem(transform.position);
        item.perkType = perk;
        var manager = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance : null;
        item.Target = manager?.CurrentPlayerCore;
        var player = manager?.CurrentPlayer;
        item.AutoAim = player?.GetComponent<CheckAutoAimTarget>();
        item.CharFollow = player?.GetComponent<PlatformerCharacter>();
        return item;
    }

    public void IncreaseEnergy(float energy)
    {
        if (!Level.HasInstance || Level.Instance.state != Level.State.Fighting) return;
        // The fraction is cut from each gain, not from the sum: two gains of 0.9 add nothing.
        var e = (int)energy;
        foreach (var entry in _perkEnergies)
        {
            entry.energy += e;
            if (entry.isActive || entry.energy < TotalEnergyEachPerkToActive) continue;
            // Surplus is dropped: 240 plus 15 gives 255, fires, then restarts at 0. Handlers must
            // not call StartCharge, since changing the list breaks this loop, and should report
            // the perk's end only after returning, because isActive is set afterwards.
            OnActiveCharge?.Invoke(entry.perkType);
            entry.energy = 0;
            entry.isActive = true;
        }
    }

    /// <summary>
    /// Adds v to the counters rather than replacing them, under the same Fighting check.
    /// </summary>
    public void SetEnergy(float v) => IncreaseEnergy(v);

    public void OnDeactivePerk(PerkType perkType)
    {
        // Clears the first matching entry without testing its energy, so one that gathered 300
        // meanwhile fires on the next gain.
        foreach (var entry in _perkEnergies)
            if (entry.perkType == perkType) { entry.isActive = false; return; }
    }
}
