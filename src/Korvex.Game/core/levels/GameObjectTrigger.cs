namespace Korvex.Game.Core.Levels;

/// <summary>
/// Fires its responses when an object of the target layers enters or leaves it. The once-only flags
/// re-arm on every enabling, so a pooled trigger fires again after it is spawned again.
/// </summary>
public sealed class GameObjectTrigger : Behaviour, ITriggerHandler2D
{
    public bool isTriggerEnterOnlyFirstTime;
    public bool isTriggerExitOnlyFirstTime = true;
    public LayerMask layerTarget = 512;
    public readonly UIEvent OnTriggerEnterTarget = new();
    public readonly UIEvent OnTriggerExitTarget = new();
    private bool _isTriggerEntered;
    private bool _isTriggerExit;

    protected override void OnEnable()
    {
        _isTriggerEntered = false;
        _isTriggerExit = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, layerTarget)) return;
        if (isTriggerEnterOnlyFirstTime)
        {
            if (_isTriggerEntered) return;
            _isTriggerEntered = true;
        }
        OnTriggerEnterTarget.Invoke();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, layerTarget)) return;
        if (isTriggerExitOnlyFirstTime)
        {
            if (_isTriggerExit) return;
            _isTriggerExit = true;
        }
        OnTriggerExitTarget.Invoke();
    }
}
