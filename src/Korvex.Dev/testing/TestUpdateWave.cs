namespace Korvex.Dev.Testing;

/// <summary>
/// Maintenance of wave objects: each wave's theme decor is given its standard name and emptied, so the
/// fill decor is laid into it afresh. The tile colliders need no composite set up here: a tile-map
/// collider is one grid shape already.
/// </summary>
public sealed class TestUpdateWave : Behaviour
{
    public List<GameObject> waves = [];

    public void SetupThemDecorManager()
    {
        foreach (var wave in waves)
        {
            if (wave.GetComponentInChildren<ThemeDecor>(true) is not { } decor) continue;
            decor.gameObject.name = "ThemeDecor";
            var t = decor.transform;
            for (var i = t.childCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(t.GetChild(i).gameObject);
        }
    }
}
