namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Puts a replacement and a short-lived dead body where the action stands, then removes its own object.</summary>
public class AIActionSpawnOnDeath : AIAction
{
    public const float DeadBodySeconds = 1.5f;

    public GameObject? enemyWolf;
    public GameObject? deadBody;

    public override void PerformAction() => Spawn();

    public virtual void Spawn()
    {
        var at = transform.position;
        var angle = transform.eulerZ;
        if (enemyWolf is not null) Instantiate(enemyWolf, at, angle, transform.parent);
        if (deadBody is not null) Destroy(Instantiate(deadBody, at, angle), DeadBodySeconds);
        Destroy(gameObject);
    }
}
