namespace Korvex.Game.Core.Levels;

/// <summary>
/// Adds the three scenery managers of the in-game scene, set up from content, in the order they
/// handle a loaded wave: the fill first (so its decor is themed with the wave), then the theme, then the
/// one-way colliders (matched against the themed tiles, content/themes/oneway_colliders.json names each
/// chapter's one-way tile).
/// </summary>
public static class ThemeManagerSetup
{
    public const string ONE_WAY_COLLIDERS = "themes/oneway_colliders.json";

    public static (FillTileManager fill, ThemeManager theme, TilemapColliderManager colliders) AddSceneryManagers(Transform? parent = null)
    {
        var fill = Inactive<FillTileManager>(parent);
        fill.LoadSettings();
        var theme = Inactive<ThemeManager>(parent);
        theme.LoadThemes();
        var colliders = Inactive<TilemapColliderManager>(parent);
        colliders.oneWayColliders.AddRange(LoadOneWayColliders());
        // Enabled only now: the theme manager fixes the run's theme when first enabled.
        fill.gameObject.SetActive(true);
        theme.gameObject.SetActive(true);
        colliders.gameObject.SetActive(true);
        return (fill, theme, colliders);
    }

    public static List<InstantiateCollider> LoadOneWayColliders(string file = ONE_WAY_COLLIDERS)
    {
        var entries = ThemeTable.Read<List<Entry>>(file);
        var list = new List<InstantiateCollider>();
        foreach (var e in entries)
        {
            var set = ThemeTable.TileSetOf(e.tileSet, file);
            if (string.IsNullOrEmpty(e.collider) || !Templates.Exists(e.collider)) throw new InvalidDataException($"\"{file}\": collider template \"{e.collider}\" does not exist");
            list.Add(new InstantiateCollider { tileBase = ThemeTable.TileOf(set, e.tile, file), collider = Templates.Get(e.collider) });
        }
        return list;
    }

    private static T Inactive<T>(Transform? parent) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go.AddComponent<T>();
    }

    private sealed class Entry
    {
        public string? tileSet { get; set; }
        public string? tile { get; set; }
        public string? collider { get; set; }
    }
}
