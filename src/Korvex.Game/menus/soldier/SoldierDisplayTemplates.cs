namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The soldier screen's display objects by soldier id: "soldiers/display/soldier_N" is the soldier's
/// rig in its skin, idling; "soldiers/display/preview_N" is the screen image that renders it once.
/// </summary>
public static class SoldierDisplayTemplates
{
    public const string MODEL = "soldiers/display/soldier_{0}";
    public const string PREVIEW = "soldiers/display/preview_{0}";

    public static string Model(int id) => string.Format(System.Globalization.CultureInfo.InvariantCulture, MODEL, id);
    public static string Preview(int id) => string.Format(System.Globalization.CultureInfo.InvariantCulture, PREVIEW, id);

    public static void Register()
    {
        // one pair per soldier of the table (none when a scene is built without the tables)
        foreach (var soldier in CharacterInfoSheet.GetDictionary().Keys)
        {
            Add(Model(soldier), () => BuildModel(soldier));
            Add(Preview(soldier), () => BuildPreview(soldier));
        }
    }

    private static void Add(string address, Func<GameObject> build)
    {
        Templates.Register(address, build);
        Addressables.Register(address, Templates.Get(address));
    }

    private static GameObject BuildModel(int id)
    {
        var go = GameObject.CreatePrototype(Model(id));
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.rig = "soldier_" + Enum.Parse<CharacterClass>(CharacterInfoSheet.Get(id).charClass).ToString().ToLowerInvariant();
        skeleton.initialSkinName = "skin_" + id;
        skeleton.AnimationName = "Idle";
        skeleton.unscaledTime = true;
        skeleton.sortingLayerName = "Characters";
        return go;
    }

    private static GameObject BuildPreview(int id)
    {
        var go = GameObject.CreatePrototype(Preview(id));
        UIRect.Of(go).FillParent();
        var art = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadCharacters).GetData(id);
        var render = go.AddComponent<UIRenderObject>();
        render.objectDefault = Templates.Get(Model(id));
        if (art is not null) render.cameraOffset = art.offset;
        return go;
    }
}
