namespace Korvex.Dev.Visualiser;

/// <summary>
/// Builds the visualiser's placeholder tree for a level: the player's start and, for every active turn of
/// every wave part, its spawn positions (with their portals for spawn turns). Every redraw replaces the tree
/// whole; the placeholders write what is dragged back into the level and its turns.
/// </summary>
public sealed class VisualEditor : Behaviour
{
    public const string ParentName = "Parent";
    /// <summary>The soldier template the player placeholder shows, whatever soldier a run will use.</summary>
    public const int PlayerTemplateId = 1;

    public GameObject? player;
    public GameObject? gatePoint;
    public GameObject? parent;
    public VisualLevelManager? visualLevelManager;
    public Level? levelManager;

    /// <summary>Placeholders the handles hold this frame: a redraw leaves them where the pointer is.</summary>
    public VisualObject? held;

    protected override void OnEnable() => Turn.VisualizeRequested += OnTurnAsked;

    protected override void OnDisable() => Turn.VisualizeRequested -= OnTurnAsked;

    // the wave template of the last prefab-mode redraw: a turn's redraw shows the same wave again
    private GameObject? _prefabWave;

    private void OnTurnAsked(Turn _)
    {
        if (_prefabWave != null) VisualizePrefabMode(_prefabWave);
        else Visualize();
    }

    /// <summary>Rebuilds the tree for the first level found in the scene.</summary>
    public void Visualize()
    {
        _prefabWave = null;
        NewParent();
        levelManager = FindFirstObjectByType<Level>();
        Build();
    }

    /// <summary>Rebuilds the tree for the first level under <paramref name="wave"/> (a wave template opened on its own).</summary>
    public void VisualizePrefabMode(GameObject wave)
    {
        _prefabWave = wave;
        NewParent();
        levelManager = wave.GetComponentInChildren<Level>(true);
        Build();
    }

    private void NewParent()
    {
        ClearParent();
        parent = new GameObject(ParentName);
        parent.transform.SetParent(transform, false);
        visualLevelManager = null;
        player = null;
        held = null;
    }

    private void Build()
    {
        if (levelManager is null) return;
        VisualSpawnManager();
        VisualLevelManager();
    }

    public void VisualSpawnManager()
    {
        if (levelManager is null || parent is null) return;
        var template = PlayerTemplate();
        player = StandIn.Make(template, levelManager.spawnPosition, 0f, parent.transform);
        var visual = player.AddComponent<VisualObject>();
        visual.isPlayer = true;
        visual.level = levelManager;
        visual.StartAt(player.transform.position);
        player.layer = 1;
    }

    /// <summary>The soldier template of id 1, as the in-level entry lists it (its own, or the shared one).</summary>
    public static GameObject PlayerTemplate()
    {
        var own = $"soldiers/Soldier{PlayerTemplateId}";
        return Templates.Get(Templates.Exists(own) ? own : InGameEntrySetup.DEFAULT_SOLDIER);
    }

    public void VisualLevelManager()
    {
        if (levelManager is null || parent is null) return;
        var go = new GameObject(levelManager.gameObject.name);
        go.transform.SetParent(parent.transform, false);
        visualLevelManager = go.AddComponent<VisualLevelManager>();
        visualLevelManager.currentLevel = levelManager;
        var level = levelManager.transform;
        for (var i = 0; i < level.childCount; i++)
            if (level.GetChild(i).GetComponent<Wave>() is { } wave) VisualWave(wave);
    }

    public void VisualWave(Wave wave)
    {
        if (visualLevelManager is null) return;
        var go = new GameObject(wave.gameObject.name);
        go.transform.SetParent(visualLevelManager.transform, false);
        var visual = go.AddComponent<VisualWaveManager>();
        visual.currentWave = wave;
        visualLevelManager.visualWaves.Add(visual);
        var t = wave.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GetComponent<Turn>() is { } turn && IsActive(child.gameObject)) VisualTurn(turn, visual);
        }
    }

    public void VisualTurn(Turn turn, VisualWaveManager wave)
    {
        var go = new GameObject(turn.gameObject.name);
        go.transform.SetParent(wave.transform, false);
        var visual = go.AddComponent<VisualTurnManager>();
        visual.currentTurn = turn;
        wave.visualTurns.Add(visual);
        if (turn is not (TurnDecor or TurnSpawn) || turn.enemy is null) return;
        for (var i = 0; i < turn.spawnPos.Count; i++)
        {
            var spawn = turn.spawnPos[i];
            GameObject? portal = null;
            if (turn is TurnSpawn && turn.portal is { } portalTemplate)
            {
                portal = StandIn.Make(portalTemplate, spawn.position, 0f, go.transform, box: false);
                // seen through, so the enemy it brings shows
                foreach (var sprite in portal.GetComponentsInChildren<SpriteRenderer>()) sprite.color = sprite.color with { a = sprite.color.a * 0.45f };
            }
            var enemy = StandIn.Make(turn.enemy.gameObject, spawn.position, spawn.rotateAngle, go.transform);
            enemy.name = $"{enemy.name} - {i}";
            if (portal is not null) portal.name = $"{enemy.name} - {portal.name} - {i}";
            var placeholder = enemy.AddComponent<VisualObject>();
            placeholder.currentTurn = turn;
            placeholder.portal = portal;
            placeholder.indexInTurn = i;
            placeholder.level = levelManager;
            placeholder.StartAt(enemy.transform.position);
            visual.enemies.Add(enemy);
        }
    }

    // a template's objects are never "in the hierarchy": their own switches and their parents' decide
    private static bool IsActive(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (!t.gameObject.activeSelf) return false;
        return true;
    }

    public void VisualGateManager() { }

    /// <summary>Refills the tree's lists from the objects under it.</summary>
    public void UpdateBackInTurn()
    {
        if (visualLevelManager is null) return;
        visualLevelManager.visualWaves.Clear();
        visualLevelManager.visualWaves.AddRange(visualLevelManager.GetComponentsInChildren<VisualWaveManager>(true));
        foreach (var wave in visualLevelManager.visualWaves)
        {
            wave.visualTurns.Clear();
            wave.visualTurns.AddRange(wave.GetComponentsInChildren<VisualTurnManager>(true));
            foreach (var turn in wave.visualTurns)
            {
                turn.enemies.Clear();
                foreach (var placeholder in turn.GetComponentsInChildren<VisualObject>(true))
                    if (!turn.enemies.Contains(placeholder.gameObject)) turn.enemies.Add(placeholder.gameObject);
            }
        }
    }

    public List<GameObject>? GetListEnemiesVisual(Turn turn)
    {
        if (visualLevelManager is null) return null;
        foreach (var wave in visualLevelManager.visualWaves)
            foreach (var visual in wave.visualTurns)
                if (visual.currentTurn == turn) return visual.enemies;
        return null;
    }

    public void ClearParent()
    {
        if (parent != null) DestroyImmediate(parent);
        parent = null;
    }

    /// <summary>The scene editor's redraw: every placeholder but the one in the pointer's hold checks itself.</summary>
    protected override void LateUpdate()
    {
        if (parent == null) return;
        foreach (var placeholder in parent.GetComponentsInChildren<VisualObject>())
            if (placeholder != held) placeholder.OnDrawGizmos();
    }
}
