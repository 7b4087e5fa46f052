namespace Korvex.Engine.Physics;

/// <summary>
/// Implemented by behaviours that react to trigger contacts of the colliders on their object.
/// Enter and stay reach enabled behaviours only; exit also reaches behaviours that are being
/// switched off together with the collider, so a despawned object still hears that it left.
/// </summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other) { }
    void OnTriggerStay2D(Collider2D other) { }
    void OnTriggerExit2D(Collider2D other) { }

    /// <summary>
    /// The layers of the colliders whose reports this handler reads; a report of a collider on another
    /// layer it ignores at once, in every phase and whatever its state. The world looks for no trigger
    /// contact that no handler of either side reads. Asked at each physics step; every layer unless said.
    /// </summary>
    int TriggerLayers => Physics2D.AllLayers;
}
