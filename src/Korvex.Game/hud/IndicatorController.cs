namespace Korvex.Game.Hud;

/// <summary>Gives every counted enemy its off-screen arrow when it first starts; a gate's arrow on request.</summary>
public sealed class IndicatorController : Behaviour
{
    public GameObject? _characterIndicator;
    public GameObject? _gateIndicator;

    // arrows made ahead for enemy copies a pool keeps asleep until their first start (a boss's children):
    // that start made its arrow's copy, kilobytes, in the frame the boss sent the child
    private readonly Stack<GameObject> _spareArrows = new();

    /// <summary>The level HUD's controller while it lives.</summary>
    public static IndicatorController? Current { get; private set; }

    static IndicatorController() => StaticReset.Register(() => Current = null);

    protected override void Awake()
    {
        Current = this;
        InGameEvent.OnEnemyCreated += OnEnemyCreated;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
        InGameEvent.OnEnemyCreated -= OnEnemyCreated;
    }

    private void OnEnemyCreated(GameObject enemy)
    {
        if (_characterIndicator is null) return;
        if (!_spareArrows.TryPop(out var spare))
        {
            Attach(_characterIndicator, enemy.transform);
            return;
        }
        // as a copy made here: under the enemy, at its spot, upright
        var t = spare.transform;
        t.SetParent(enemy.transform, false);
        t.position = enemy.transform.position;
        t.eulerZ = 0f;
        spare.SetActive(true);
    }

    /// <summary>Makes arrows ahead for <paramref name="count"/> enemy copies a pool keeps asleep until their first start.</summary>
    public void KeepSpareArrows(int count)
    {
        if (_characterIndicator is not { } template) return;
        for (var i = 0; i < count; i++)
        {
            // beside the template, switched off as it is
            var spare = Instantiate(template, template.transform.parent);
            foreach (var b in spare.GetComponentsInChildren<Behaviour>(true)) Korvex.Engine.Core.Runtime.ExpectWake(b);
            _spareArrows.Push(spare);
        }
    }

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
