namespace Korvex.Game.Hud;

/// <summary>Gives every counted enemy its off-screen arrow when it first starts; a gate's arrow on request.</summary>
public sealed class IndicatorController : Behaviour
{
    public GameObject? _characterIndicator;
    public GameObject? _gateIndicator;

    protected override void Awake() => InGameEvent.OnEnemyCreated += OnEnemyCreated;

    protected override void OnDestroy() => InGameEvent.OnEnemyCreated -= OnEnemyCreated;

    private void OnEnemyCreated(GameObject enemy) => Attach(_characterIndicator, enemy.transform);

    public void SetIndicatorAtGate(GameObject gate) => Attach(_gateIndicator, gate.transform);

    private static void Attach(GameObject? template, Transform parent)
    {
        if (template is null) return;
        var copy = Instantiate(template, parent.position, 0f, parent);
        copy.SetActive(true);
    }

    /// <summary>An arrow template: a chevron pointing up at rotation 0, hidden until its target leaves the view.</summary>
    public static GameObject BuildTemplate(string name, Korvex.Engine.Rendering.Color color, Indicator.IndicatorType type)
    {
        var root = new GameObject(name);
        var arrow = new GameObject("Arrow");
        arrow.transform.SetParent(root.transform, false);
        var line = arrow.AddComponent<Korvex.Engine.Rendering.LineRenderer>();
        line.useWorldSpace = false;
        line.startWidth = line.endWidth = 0.12f;
        line.startColor = line.endColor = color;
        line.sortingOrder = 500;
        line.SetPositions([new(-0.35f, -0.3f, 0), new(0, 0.1f, 0), new(0.35f, -0.3f, 0)]);
        arrow.SetActive(false);
        var indicator = root.AddComponent<Indicator>();
        indicator.indicator = arrow;
        indicator._indicatorType = type;
        root.SetActive(false);
        return root;
    }
}
