namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// A trigger of the tutorial level's script, placed in a wave map. A start trigger runs its steps once
/// when its wave's gate is set up with a soldier in the level (after the supply manager has dressed the
/// gate, so the steps' own gate setup wins); a reach trigger runs them once when the soldier first
/// reaches its position from the left.
/// </summary>
public sealed class TutorialTrigger : Behaviour
{
    public enum Kind
    {
        Start = 0,
        Reach = 1,
    }

    public Kind kind;
    public List<string> steps = new();

    private List<TutorialStep> _steps = new();
    private bool _done;

    public bool IsDone => _done;

    protected override void Awake()
    {
        _steps = TutorialStep.ParseList(string.Join(';', steps), $"Tutorial trigger \"{gameObject.name}\"");
        if (kind == Kind.Start) InGameEvent.OnGateInstantiated += OnGateInstantiated;
    }

    protected override void OnDestroy() => InGameEvent.OnGateInstantiated -= OnGateInstantiated;

    private void OnGateInstantiated(GameObject gate)
    {
        if (_done || !isActiveAndEnabled) return;
        var wave = GetComponentInParent<WorldLevelManager>();
        if (wave is not null && gate.GetComponentInParent<WorldLevelManager>() != wave) return;
        Fire();
    }

    protected override void Update()
    {
        if (_done || kind != Kind.Reach) return;
        var core = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayerCore : null;
        if (core is null || !core || core.position.X < transform.position.X) return;
        Fire();
    }

    public void Fire()
    {
        if (_done) return;
        _done = true;
        InGameEvent.OnGateInstantiated -= OnGateInstantiated;
        var controller = FindFirstObjectByType<TutorialController>();
        if (controller is null)
        {
            Debug.LogError($"Tutorial trigger \"{gameObject.name}\" found no tutorial controller");
            return;
        }
        var text = GetComponent<SetupShowText>();
        var demo = GetComponent<SetupShowTutorial>();
        foreach (var step in _steps) controller.Run(step, text, demo);
    }
}
