/*
 * Filters trigger contacts by layer and passes enter and exit on to callbacks, through which
 * PushHand slows and restores the walk.
 */
namespace Korvex.Game.Soldier.Movement;

/// <summary>The hand's sensing trigger: reports colliders of the target layers entering and leaving.</summary>
public class PushHandTrigger : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    /// <summary>
    /// PushHand.SetupHandTrigger assigns both callbacks, replacing earlier ones; while they are
    /// null, contacts do nothing.
    /// </summary>
    public Action? OnTriggerEntered;
    public Action? OnTriggerExited;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (LayerUtilities.CompareLayer(other.gameObject.layer, _targetLayerMask)) OnTriggerEntered?.Invoke();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (LayerUtilities.CompareLayer(other.gameObject.layer, _targetLayerMask)) OnTriggerExited?.Invoke();
    }

    public void OnTriggerStay2D(Collider2D other) { }
}
