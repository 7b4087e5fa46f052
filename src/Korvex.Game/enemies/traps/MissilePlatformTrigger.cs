namespace Korvex.Game.Enemies.Traps;

/// <summary>Raises its callback when an object of the target layers steps into its trigger.</summary>
public class MissilePlatformTrigger : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask = LayerMask.GetMask("Player");
    public Action? OnTrigger;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_targetLayerMask.Contains(other.gameObject.layer)) OnTrigger?.Invoke();
    }
}
