namespace Korvex.Game.Enemies.Effects;

/// <summary>Base of an enemy's shield: the health on its own object, looked up at creation.</summary>
public class EnemyShield : Behaviour
{
    public EnemyHealth? health;

    protected override void Awake() => health = GetComponent<EnemyHealth>();
}
