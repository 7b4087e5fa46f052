namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// A hand that slows the walk while its trigger touches something of the target layers (a heavy
/// door, a shield). The normal speed is stored at the first contact and given back when it leaves.
/// </summary>
public class PushHand : Behaviour
{
    public CharacterHorizontalMovement? _horizontalMovement;
    public PushHandTrigger? _handTrigger;
    public Transform? _pushBox;
    public float _pushSpeedSet = 1f;

    private bool _isCachedMovementSpeed;
    private float _cacheMovementSpeed;

    protected override void Start()
    {
        _horizontalMovement ??= GetComponentInParent<CharacterHorizontalMovement>();
        _handTrigger ??= GetComponentInChildren<PushHandTrigger>();
        SetupHandTrigger();
    }

    public void SetupHandTrigger()
    {
        if (_handTrigger is null) return;
        _handTrigger.OnTriggerEntered = Pushing;
        _handTrigger.OnTriggerExited = StopPushing;
    }

    public void Pushing()
    {
        if (_horizontalMovement is null) return;
        if (!_isCachedMovementSpeed)
        {
            _cacheMovementSpeed = _horizontalMovement.MovementSpeed;
            _isCachedMovementSpeed = true;
        }
        _pushBox?.gameObject.SetActive(true);
        _horizontalMovement.MovementSpeed = _pushSpeedSet;
    }

    public void StopPushing()
    {
        if (_horizontalMovement is null) return;
        _pushBox?.gameObject.SetActive(false);
        if (_isCachedMovementSpeed) _horizontalMovement.MovementSpeed = _cacheMovementSpeed;
        _isCachedMovementSpeed = false;
    }
}
