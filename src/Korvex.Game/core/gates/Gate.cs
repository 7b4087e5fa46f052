/*
 * Holds a gate's parts and state, ties it to the hub's events and dresses its doors. Start
 * subscribes the setup, wait and open handlers and then announces the gate through
 * OnGateInstantiated, at once if a player exists, otherwise when a character appears. A setup
 * event then picks the one-door or two-door layout, the skins, the captions and what each trigger
 * offers. Later events start or stop the wait for opening, or open the gate directly. OnDestroy
 * takes the handlers off again.
 */
namespace Korvex.Game.Core.Gates;

/// <summary>
/// A wave's exit gate. It shows from the wave's start what the supply manager chose to offer (one or
/// two perk doors, the supply reward door or the boss door) and opens once a perk other than Random is
/// taken (or it is told to) and it is on screen; then walking into a door leaves the wave.
/// </summary>
public sealed partial class Gate : Behaviour
{
    /// <summary>
    /// The values double as indexes: SetupGateNormalDoor casts the offer's position to this type,
    /// so offer 0 dresses the bottom door and offer 1 the top one.
    /// </summary>
    public enum GateType
    {
        Bottom = 0,
        Top = 1,
    }

    public bool isTwoDoors;
    /// <summary>
    /// Matched by index with the offers and with textGates, so the bottom door's trigger and label
    /// come first and the top door's second.
    /// </summary>
    public List<GateTrigger> gateTriggers = new();
    public List<GameObject> fxGates = new();
    public List<GateLabel> textGates = new();
    public GameObject? gate1Door;
    public GameObject? gate2Door;
    public GameObject? floorSeprate;
    /// <summary>
    /// Searched by offer, first match wins; an offer without an entry here stops the setup of the
    /// normal doors.
    /// </summary>
    public List<GateSkin> gateSkins = new();
    public SkeletonAnimation? skeletonAnimationGateBottomText, skeletonAnimationGateTopText, skeletonAnimationGateBottom, skeletonAnimationGateTop,
        skeletonAnimationGateBottomDoor, skeletonAnimationGateTopDoor, skeletonAnimationSeprate, skeletonAnimationBorder1Door, skeletonAnimationBorder2Door;
    /// <summary>
    /// Opening names come in pairs, one played once and an idle that loops after it. A name the rig
    /// lacks is skipped, so a rig needs only the animations it has.
    /// </summary>
    public string animOpenGateText = "openText", animOpenGateTextIdle = "openTextIdle", animCloseGateTextIdle = "closeTextIdle",
        animOpenGate = "open", animOpenGateIdle = "openIdle", animCloseGate = "close",
        animOpenBase = "openBase", animOpenBaseIdle = "openBaseIdle", animCloseBase = "closeBase",
        animOpenTop = "openTop", animOpenTopIdle = "openTopIdle", animCloseTop = "closeTop",
        animOpenGateDoorClose = "doorClose", animOpenGateDoorOpen = "doorOpen", animOpenGateDoorOpenIdle = "doorOpenIdle";
    private Coroutine? _waitToOpenGate;
    /// <summary>
    /// One wait object serves every poll, so polling makes no new one each time.
    /// </summary>
    private readonly WaitForSeconds _waitTime = new(0.1f);
    /// <summary>
    /// Set by OpenGate and read by the poll; nothing in this class sets it back, so a gate opens by
    /// polling at most once.
    /// </summary>
    private bool _isGateOpened;
    [SerializeField] private float _offset = 0f;
    [SerializeField] private string _supplyRewardSkin = "Icon_10";
    [SerializeField] private string _supplyBossSkin = "Icon_11";
    private bool _subscribed;
    /// <summary>
    /// True from a Start that found no player until the gate has been announced; it tells OnDestroy
    /// whether the character handler is still attached.
    /// </summary>
    private bool _waitsForCharacter;
    private KorvexCameraController? _camera;

    public bool IsGateOpened => _isGateOpened;
    /// <summary>
    /// Stays true after the gate has opened, because the poll keeps running and its handle is
    /// cleared only by StopWaitToOpenGate.
    /// </summary>
    public bool IsWaitingToOpen => _waitToOpenGate is not null && isActiveAndEnabled;

    protected override void Start()
    {
        _subscribed = true;
        // The handlers are attached before the gate is announced below, so a listener that answers
        // OnGateInstantiated with a setup event already reaches this gate.
        InGameEvent.OnGateSetupPerkDistributionDetail += SetupGateNormalDoor;
        InGameEvent.OnGateSetupSupplyReward += SetupGateRewardDoor;
        InGameEvent.OnGateSetupGateBoss += SetupGateBoss;
        // StartWaitToOpenGate has two overloads and the event's own signature picks one: events
        // that carry a PerkType get the check for Random, the others start the wait
        // unconditionally.
        InGameEvent.OnActivePerk += StartWaitToOpenGate;
        InGameEvent.OnSupplySelectedPerkReward += StartWaitToOpenGate;
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds += StartWaitToOpenGate;
        InGameEvent.OnGateWaitToOpen += StartWaitToOpenGate;
        InGameEvent.OnGateStopToOpen += StopWaitToOpenGate;
        InGameEvent.OnGateOpen += OpenGate;
        if (PlayerLocator.CurrentPlayer is not null) InGameEvent.OnGateInstantiated?.Invoke(gameObject);
        else
        {
            _waitsForCharacter = true;
            InGameEvent.OnCharacterInstantiated += OnCharacterSelected;
        }
    }

    protected override void OnDestroy()
    {
        if (_waitsForCharacter) InGameEvent.OnCharacterInstantiated -= OnCharacterSelected;
        // A gate destroyed before its Start ran has attached nothing. A handler added in Start
        // needs its counterpart here, or the hub's event would go on calling a destroyed gate.
        if (!_subscribed) return;
        InGameEvent.OnGateSetupPerkDistributionDetail -= SetupGateNormalDoor;
        InGameEvent.OnGateSetupSupplyReward -= SetupGateRewardDoor;
        InGameEvent.OnGateSetupGateBoss -= SetupGateBoss;
        InGameEvent.OnActivePerk -= StartWaitToOpenGate;
        InGameEvent.OnSupplySelectedPerkReward -= StartWaitToOpenGate;
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds -= StartWaitToOpenGate;
        InGameEvent.OnGateWaitToOpen -= StartWaitToOpenGate;
        InGameEvent.OnGateStopToOpen -= StopWaitToOpenGate;
        InGameEvent.OnGateOpen -= OpenGate;
    }

    private void OnCharacterSelected(CharacterInf character)
    {
        // An inactive gate ignores the character but stays subscribed, so a later character can
        // still announce it. Once announced it unsubscribes, which keeps it from being announced
        // twice.
        if (!isActiveAndEnabled) return;
        _waitsForCharacter = false;
        InGameEvent.OnCharacterInstantiated -= OnCharacterSelected;
        InGameEvent.OnGateInstantiated?.Invoke(gameObject);
    }

    public void SetupGateNormalDoor(List<PerkDistributionDetail> details)
    {
        // Two offers show the two-door object and any other count the single door. With one offer
        // only index 0 is dressed, as the bottom door.
        isTwoDoors = details.Count == 2;
        SkeletonSkins.SetActive(gate1Door, !isTwoDoors);
        SkeletonSkins.SetActive(gate2Door, isTwoDoors);
        for (var i = 0; i < details.Count; i++)
        {
            if (i >= gateTriggers.Count)
            {
                Debug.LogError($"Gate \"{gameObject.name}\" has {gateTriggers.Count} doors for {details.Count} offers");
                return;
            }
            // A missing skin ends the loop; doors dressed before it keep their offers.
            if (!SetupGatePerkDistribution((GateType)i, details[i], gateTriggers[i])) return;
            // Labels are optional: a door without one still works, only without a caption.
            if (i < textGates.Count) textGates[i].text = GateTexts.GetPerkName(details[i]);
        }
    }

    private bool SetupGatePerkDistribution(GateType type, PerkDistributionDetail detail, GateTrigger trigger)
    {
        // The skin is looked up before anything changes, so on failure the trigger keeps its
        // former offer and the rigs their former look.
        var skin = gateSkins.Find(s => s.perkDistributionDetail == detail);
        if (skin is null)
        {
            Debug.LogError("Gate skin null at " + detail);
            return false;
        }
        if (type == GateType.Top) ChangeSkinGate(skeletonAnimationGateTop, skeletonAnimationGateTopDoor, skin.skin);
        else ChangeSkinGate(skeletonAnimationGateBottom, skeletonAnimationGateBottomDoor, skin.skin);
        trigger.IsPerkDoor = true;
        trigger.PerkDistributionDetail = detail;
        return true;
    }

    private void ChangeSkinGate(SkeletonAnimation? gateBase, SkeletonAnimation? door, string skin)
    {
        // Unassigned rigs are passed over. A rig that lacks the skin is only logged, so the door
        // still receives its offer.
        foreach (var part in new[] { gateBase, door })
            if (part is not null && !SkeletonSkins.ChangeSkin(part, skin)) Debug.LogError($"Gate rig \"{part.rig}\" has no skin \"{skin}\"");
    }

    public void SetupGateRewardDoor() => SetupSingleDoor(_supplyRewardSkin, GateTexts.TERM_SUPPLY_REWARD);

    public void SetupGateBoss() => SetupSingleDoor(_supplyBossSkin, GateTexts.TERM_BOSS);

    /// <summary>
    /// Shared by the supply reward and boss doors, which differ only in skin and caption. Both use
    /// the bottom rigs and trigger 0, the same door a single perk offer uses.
    /// </summary>
    private void SetupSingleDoor(string skin, string term)
    {
        ChangeSkinGate(skeletonAnimationGateBottom, skeletonAnimationGateBottomDoor, skin);
        SkeletonSkins.SetActive(gate1Door, true);
        SkeletonSkins.SetActive(gate2Door, false);
        if (gateTriggers.Count > 0) gateTriggers[0].IsPerkDoor = false;
        if (textGates.Count > 0) textGates[0].text = Localization.Get(term);
    }

    public string GetTextAtDoor(PerkDistributionDetail detail) => GateTexts.GetPerkName(detail);
}
