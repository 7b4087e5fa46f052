namespace Korvex.Game.Core.Gates;

/// <summary>One door of a gate: once open, the soldier walking in chooses its offer and enters the gate.</summary>
public sealed class GateTrigger : Behaviour, ITriggerHandler2D
{
    [SerializeField] private bool _isOpen;
    [SerializeField] private bool _isPerkDoor;
    [SerializeField] private PerkDistributionDetail _perkDistributionDetail;
    private BoxCollider2D? _boxCollider2D;

    public bool IsOpen
    {
        get => _isOpen;
        set => _isOpen = value;
    }

    public bool IsPerkDoor
    {
        get => _isPerkDoor;
        set => _isPerkDoor = value;
    }

    public PerkDistributionDetail PerkDistributionDetail
    {
        get => _perkDistributionDetail;
        set => _perkDistributionDetail = value;
    }

    public BoxCollider2D? BoxCollider => _boxCollider2D ??= GetComponent<BoxCollider2D>();

    protected override void Start() => _boxCollider2D = GetComponent<BoxCollider2D>();

    /// <summary>Off and on again, so a soldier already standing in the door is seen.</summary>
    public void RefreshCollider()
    {
        var c = BoxCollider;
        if (c is null) return;
        c.enabled = false;
        c.enabled = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlayer.layerInt)) Enter();
    }

    /// <summary>The soldier walks into the door: when open, its offer is chosen and the gate entered.</summary>
    public void Enter()
    {
        if (!_isOpen) return;
        InGameEvent.OnGateSelectedPerkDistributionDetail?.Invoke(_perkDistributionDetail);
        InGameEvent.OnGateEntered?.Invoke();
    }
}
