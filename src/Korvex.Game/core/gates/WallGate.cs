/*
 * Switches its own object off when a gate raises OnGateOpened; the handler attached in Start stays
 * until OnDestroy, so it outlasts the switching off.
 */
namespace Korvex.Game.Core.Gates;

/// <summary>A wall that stands until the gate opens.</summary>
public sealed class WallGate : Behaviour
{
    private bool _subscribed;

    protected override void Start()
    {
        _subscribed = true;
        InGameEvent.OnGateOpened += DeactiveCurrentGameObject;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) InGameEvent.OnGateOpened -= DeactiveCurrentGameObject;
    }

    public void DeactiveCurrentGameObject() => gameObject.SetActive(false);
}
