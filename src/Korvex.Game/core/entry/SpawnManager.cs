namespace Korvex.Game.Core.Entry;

/// <summary>An older spawner kept for its scene data; the run does not use it.</summary>
public sealed class SpawnManager : Behaviour
{
    public Vector3 startPos;
    public GameObject? playerPrefab;
    public GameObject? instancePlayer;

    public void SpawnPlayer() { }

    public GameObject? GetPlayer() => instancePlayer;
}
