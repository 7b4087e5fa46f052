namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>At every pass puts a new copy of its template where a marker stands, turned as the marker is.</summary>
public class AIActionSpawnObjectAtObject : AIAction
{
    public GameObject? gameObjectToSpawn;
    public GameObject? gameObjectPosition;
    public Transform? transformParent;

    public override void PerformAction()
    {
        if (gameObjectToSpawn is null || gameObjectPosition is null) return;
        var marker = gameObjectPosition.transform;
        var spawned = Instantiate(gameObjectToSpawn, marker.position, marker.eulerZ);
        if (transformParent is not null) spawned.transform.SetParent(transformParent, true);
        spawned.SetActive(true);
    }
}
