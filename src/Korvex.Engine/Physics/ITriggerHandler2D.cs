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
}
