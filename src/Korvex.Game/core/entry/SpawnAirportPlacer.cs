namespace Korvex.Game.Core.Entry;

/// <summary>
/// Puts the landing airport into the first wave of a level, at the wave's soldier spawn point: the
/// try-now and tutorial variants in their modes, the run's airport otherwise. The wave maps carry only
/// the spawn marker, so the airport is placed here rather than drawn in every start map.
/// </summary>
public sealed class SpawnAirportPlacer : Behaviour
{
    private bool _placed;

    protected override void Awake() => InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;

    protected override void OnDestroy() => InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;

    private void OnWaveStartedLoad(GameObject wave)
    {
        if (_placed || (ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.IsSpawnPlayer)) return;
        var level = wave.GetComponentInChildren<Level>();
        if (level is null) return;
        _placed = true;
        Place(wave, level.spawnPosition, KorvexLevelManager.Instance.CurrentMode);
    }

    public static SpawnAirport Place(GameObject wave, Vector3 spawnPosition, KorvexLevelManager.Mode mode)
    {
        var go = new GameObject("SpawnAirport");
        go.transform.SetParent(wave.transform, false);
        SpawnAirport airport = mode switch
        {
            KorvexLevelManager.Mode.TryNow => go.AddComponent<SpawnAirportTryNow>(),
            KorvexLevelManager.Mode.Tutorial => go.AddComponent<SpawnAirportTutorial>(),
            _ => go.AddComponent<SpawnAirport>(),
        };
        go.transform.position = spawnPosition - new Vector3(airport._localPositionHelicopterSpawn.X, 0.5f, 0f);
        airport._standPoint = Point("StandPoint", go, Vector3.Zero);
        airport._fxLandingPoint = Point("FxLandingPoint", go, new Vector3(0.7f, 1f, 0f));
        return airport;
    }

    private static Transform Point(string name, GameObject parent, Vector3 local)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent.transform, false);
        t.localPosition = local;
        return t;
    }
}
