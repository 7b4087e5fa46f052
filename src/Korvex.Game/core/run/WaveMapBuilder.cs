namespace Korvex.Game.Core.Run;

/// <summary>
/// Turns a wave map (.tmj) into a wave template: the root with its <see cref="WorldLevelManager"/>, the
/// grid with one tile map per tile layer, the decor holder, and the level with its parts and turns.
/// An object layer with a "part" property (WaveDecor, WaveSpawn, WaveFree) is one turn: its layer
/// properties are the turn's settings (enemy, turnType, timeToBegin, timeEach, timeToEnd, portal,
/// timeDelayToSpawnEnemy, timePortalDuration, wiring: a template of turn wiring), its point objects the spawn positions (with optional
/// rotateAngle and isFlip). Layers with the same "partName" form one part, in order of appearance.
/// The "Markers" layer gives the soldier's "spawn" point, the "gate" and scenery "prop"s (each naming its "template"). Map properties: "list" (the
/// template's list), "delayEndLevel", "delayReady", "waveSpawnRunAtStart", "isBlankScene".
/// A wave whose turns hold a boss or miniboss gets the boss banner, its camera on the first such turn.
/// </summary>
public static class WaveMapBuilder
{
    public const string DefaultPortal = "enemies/Portal";
    public const string DefaultGate = "gates/Gate";
    public const string DefaultTruck = "supply/SupplyTruck";

    public static GameObject Build(TiledMap map, string name)
    {
        var where = $"Wave map \"{map.source}\"";
        var root = GameObject.CreatePrototype(name);
        root.AddComponent<WorldLevelManager>();
        var grid = Child("Grid", root);
        grid.AddComponent<Grid>();
        var order = 0;
        foreach (var layer in map.layers)
            if (layer.kind == TiledLayerKind.Tiles) BuildTiles(layer, grid, order++, where);
        Child("ThemeDecor", root).AddComponent<ThemeDecor>();

        var holder = Child("LevelHolder", root);
        var level = Child("Level", holder).AddComponent<Level>();
        SetupLevel(level, map, where);
        var parts = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var turns = new Dictionary<string, Turn>(StringComparer.Ordinal);
        foreach (var layer in map.layers)
        {
            if (layer.kind != TiledLayerKind.Objects) continue;
            if (layer.name == "Markers") ReadMarkers(layer, level, holder, where);
            else if (layer.Property("part") is { } part) turns[layer.name] = BuildTurn(layer, part, level.gameObject, parts, where);
        }
        foreach (var layer in map.layers)
            if (layer.Property("freeTurn") is { } free && turns.TryGetValue(layer.name, out var spawner))
                HandOverFreeTurn(spawner, free, turns, $"{where} layer \"{layer.name}\"");
        foreach (var layer in map.layers)
            if (layer.Property("turnRefs") is { } refs && turns.TryGetValue(layer.name, out var fighter))
                HandOverTurns(fighter, refs, turns, $"{where} layer \"{layer.name}\"");
        foreach (var (layerName, turn) in turns) NameSceneObjects(root, turn, $"{where} layer \"{layerName}\"");
        AddBossWarning(level);
        return root;
    }

    private static void AddBossWarning(Level level)
    {
        var bossTurn = level.GetComponentsInChildren<Turn>(true).FirstOrDefault(t => t.enemy != null && t.enemy.isBoss);
        if (bossTurn is null) return;
        var warning = level.gameObject.AddComponent<WarningBoss>();
        warning._turnToSetCameraTarget = bossTurn;
        warning._buildBanners = true;
    }

    private static GameObject Child(string name, GameObject parent)
    {
        var go = GameObject.CreatePrototype(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static void BuildTiles(TiledLayer layer, GameObject grid, int order, string where)
    {
        var go = Child(layer.name, grid);
        var layerName = layer.Property("layer") ?? layer.name;
        var physicsLayer = LayerMask.NameToLayer(layerName);
        if (physicsLayer < 0 && layer.Property("layer") is not null)
            throw new TiledFormatException($"{where}: layer \"{layer.name}\" names an unknown physics layer \"{layerName}\"");
        go.layer = Math.Max(0, physicsLayer);
        var cells = go.AddComponent<WaveTileLayer>();
        cells.cells = layer.tiles;
        cells.width = layer.width;
        cells.height = layer.height;
        go.AddComponent<Tilemap>();
        var renderer = go.AddComponent<TilemapRenderer>();
        renderer.sortingLayerName = layer.Property("sortingLayer") ?? "Tiles";
        renderer.sortingOrder = order;
        renderer.enabled = layer.visible;
        if (layer.PropertyBool("collider", false)) go.AddComponent<TilemapCollider2D>();
    }

    private static void SetupLevel(Level level, TiledMap map, string where)
    {
        level.DelayEndLevel = Float(map.properties, "delayEndLevel", 0f, where);
        if (map.properties.ContainsKey("delayReady")) level.SetDelayReadyInTurn(true, Float(map.properties, "delayReady", 1f, where));
        level.waveSpawnRunAtStart = Bool(map.properties, "waveSpawnRunAtStart", true, where);
        level.isBlankScene = Bool(map.properties, "isBlankScene", false, where);
    }

    // The gate and a supply truck stand on the bottom edge of their marker, their template named by
    // the marker's "template" property or the default one.
    private static void ReadMarkers(TiledLayer layer, Level level, GameObject holder, string where)
    {
        foreach (var obj in layer.objects)
        {
            var kind = obj.type.Length > 0 ? obj.type : obj.name;
            if (kind == "spawn") level.spawnPosition = new Vector3(obj.position, 0);
            else if (kind == "gate")
            {
                level.gatePosition = Base(obj);
                Place(holder, "Gate", obj.Property("template") ?? DefaultGate, level.gatePosition, where);
            }
            else if (kind == "truck") Place(holder, "SupplyTruck", obj.Property("template") ?? DefaultTruck, Base(obj), where);
            else if (kind == "prop") Place(holder, "Prop", obj.Property("template") ?? throw new TiledFormatException($"{where}: a prop marker needs a \"template\""), Base(obj), where);
        }
    }

    private static Vector3 Base(TiledObject obj) => new(obj.position.X, obj.position.Y - obj.size.Y / 2f, 0);

    private static void Place(GameObject holder, string name, string address, Vector3 position, string where)
    {
        LoadTemplate(address, $"{where} marker \"{name}\"");
        var go = Child(name, holder);
        go.transform.localPosition = position;
        go.AddComponent<WaveObjectPlacer>().address = address;
    }

    /// <summary>
    /// A spawner's wiring names its free turn by the word "freeTurn" in an object argument; the layer's
    /// "freeTurn" property says which free-turn layer that is.
    /// </summary>
    private static void HandOverFreeTurn(Turn spawner, string freeLayer, Dictionary<string, Turn> turns, string at)
    {
        if (!turns.TryGetValue(freeLayer, out var free) || free is not TurnFree)
            throw new TiledFormatException($"{at}: \"freeTurn\" = \"{freeLayer}\" names no WaveFree turn of this map");
        var reflection = spawner.GetComponent<TurnReflection>()!;
        foreach (var e in reflection.enemyEvents)
            foreach (var arg in e.listAction.SelectMany(action => action.parameters))
                if (arg.isEngineObject && arg.stringValue == "freeTurn") arg.objectValue = free;
    }

    /// <summary>
    /// A fighter's wiring names other turns of its wave by words in object arguments; the layer's
    /// "turnRefs" property ("word=layer;word=layer") says which layer each word is.
    /// </summary>
    private static void HandOverTurns(Turn fighter, string refs, Dictionary<string, Turn> turns, string at)
    {
        var reflection = fighter.GetComponent<TurnReflection>()!;
        foreach (var pair in refs.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var eq = pair.IndexOf('=');
            if (eq <= 0 || eq == pair.Length - 1) throw new TiledFormatException($"{at}: \"turnRefs\" entry \"{pair}\" is not word=layer");
            var (word, layerName) = (pair[..eq], pair[(eq + 1)..]);
            if (!turns.TryGetValue(layerName, out var turn)) throw new TiledFormatException($"{at}: \"turnRefs\" names no turn \"{layerName}\" of this map");
            foreach (var e in reflection.enemyEvents)
                foreach (var arg in e.listAction.SelectMany(action => action.parameters))
                    if (arg.isEngineObject && arg.stringValue == word) arg.objectValue = turn;
        }
    }

    /// <summary>The word in a wiring's object argument that names an object of the map by its path ("scene:Grid/Wall").</summary>
    public const string ScenePrefix = "scene:";

    /// <summary>
    /// A wiring names an object of the map (a wall its fighter opens) by "scene:" and the object's path
    /// from the wave's root; a path the map lacks is an error naming the layer.
    /// </summary>
    private static void NameSceneObjects(GameObject root, Turn turn, string at)
    {
        var reflection = turn.GetComponent<TurnReflection>();
        if (reflection is null) return;
        foreach (var arg in reflection.enemyEvents.SelectMany(e => e.listAction).SelectMany(a => a.parameters))
        {
            if (!arg.isEngineObject || arg.stringValue is not { } text || !text.StartsWith(ScenePrefix, StringComparison.Ordinal)) continue;
            var path = text[ScenePrefix.Length..];
            arg.objectValue = root.transform.Find(path)?.gameObject
                ?? throw new TiledFormatException($"{at}: the wiring names \"{path}\", which this map does not have");
        }
    }

    /// <summary>The wave part a turn layer belongs to: its "partName", else its name up to a '/', else its part kind.</summary>
    public static string PartNameOf(TiledLayer layer, string part) =>
        layer.Property("partName") ?? (layer.name.Contains('/') ? layer.name[..layer.name.IndexOf('/')] : part);

    private static Turn BuildTurn(TiledLayer layer, string part, GameObject levelGo, Dictionary<string, GameObject> parts, string where)
    {
        var at = $"{where} layer \"{layer.name}\"";
        var partName = PartNameOf(layer, part);
        if (!parts.TryGetValue(partName, out var partGo))
        {
            partGo = Child(partName, levelGo);
            switch (part)
            {
                case nameof(WaveDecor): partGo.AddComponent<WaveDecor>(); break;
                case nameof(WaveSpawn): partGo.AddComponent<WaveSpawn>(); break;
                case nameof(WaveFree): partGo.AddComponent<WaveFree>(); break;
                default: throw new TiledFormatException($"{at}: part \"{part}\" is none of WaveDecor, WaveSpawn, WaveFree");
            }
            parts[partName] = partGo;
        }
        var partType = partGo.GetComponent<Wave>()!.GetType();
        if (partType.Name != part) throw new TiledFormatException($"{at}: part \"{partName}\" is a {partType.Name}, not a {part}");

        var address = layer.Property("enemy") ?? throw new TiledFormatException($"{at}: a turn needs an \"enemy\" template address");
        var template = LoadTemplate(address, at).GetComponent<Enemy>()
            ?? throw new TiledFormatException($"{at}: template \"{address}\" carries no Enemy");
        var index = partGo.transform.childCount + 1;
        var turnGo = Child($"Turn_{index}_{template.gameObject.name}", partGo);
        Turn turn = part switch
        {
            nameof(WaveDecor) => turnGo.AddComponent<TurnDecor>(),
            nameof(WaveFree) => turnGo.AddComponent<TurnFree>(),
            _ => turnGo.AddComponent<TurnSpawn>(),
        };
        var reflection = turnGo.AddComponent<TurnReflection>();
        turn.enemy = template;
        reflection.UpdateTurnReflection(template);
        if (layer.Property("wiring") is { } wiring)
            reflection.CopySettings(LoadTemplate(wiring, at).GetComponent<TurnReflection>()
                ?? throw new TiledFormatException($"{at}: wiring \"{wiring}\" carries no TurnReflection"));
        var defaultType = part == nameof(WaveSpawn) ? Turn.Type.Spawn : Turn.Type.Decor;
        var typeText = layer.Property("turnType");
        if (typeText is null) turn.turnType = defaultType;
        else if (!Enum.TryParse(typeText, false, out turn.turnType))
            throw new TiledFormatException($"{at}: turnType \"{typeText}\" is neither Decor nor Spawn");
        turn.timeToBegin = Float(layer.properties, "timeToBegin", 0f, at);
        turn.timeEach = Float(layer.properties, "timeEach", 0f, at);
        turn.timeToEnd = Float(layer.properties, "timeToEnd", 0f, at);
        turn.timeDelayToSpawnEnemy = Float(layer.properties, "timeDelayToSpawnEnemy", 0.2f, at);
        turn.timePortalDuration = Float(layer.properties, "timePortalDuration", 1f, at);
        if (turn.turnType == Turn.Type.Spawn) turn.portal = LoadTemplate(layer.Property("portal") ?? DefaultPortal, at);
        foreach (var obj in layer.objects)
        {
            var angle = obj.properties.ContainsKey("rotateAngle") ? Float(obj.properties, "rotateAngle", 0f, at) : obj.rotation;
            turn.spawnPos.Add(new Turn.SpawnPos(new Vector3(obj.position, 0), angle, Bool(obj.properties, "isFlip", false, at)));
        }
        return turn;
    }

    private static GameObject LoadTemplate(string address, string at)
    {
        if (!Templates.Exists(address)) throw new TiledFormatException($"{at}: template \"{address}\" does not exist");
        return Templates.Get(address);
    }

    private static float Float(Dictionary<string, string> props, string key, float fallback, string at)
    {
        if (!props.TryGetValue(key, out var text)) return fallback;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v : throw new TiledFormatException($"{at}: \"{key}\" = \"{text}\" is not a number");
    }

    private static bool Bool(Dictionary<string, string> props, string key, bool fallback, string at)
    {
        if (!props.TryGetValue(key, out var text)) return fallback;
        return bool.TryParse(text, out var v) ? v : throw new TiledFormatException($"{at}: \"{key}\" = \"{text}\" is not true or false");
    }
}
