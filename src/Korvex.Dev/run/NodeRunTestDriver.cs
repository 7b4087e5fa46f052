using System.Collections;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
namespace Korvex.Dev.Run;

/// <summary>
/// Test aid that plays a run without a soldier: kills each wave's counted enemies after a delay (or
/// when clicked), enters the gate once the wave is cleared (or on G), and writes one line per wave
/// (index, kind, enemy level) and one for the result. It survives the scene loads of the run.
/// </summary>
public sealed class NodeRunTestDriver : Behaviour
{
    public bool autoKill = true;
    public float killDelay = 1.5f;
    public float gateDelay = 0.5f;
    public bool quitWhenFinished;

    private readonly List<string> _lines = new();
    private bool _waveCleared;
    private Coroutine? _killing;

    public IReadOnlyList<string> Lines => _lines;
    public bool IsFinished { get; private set; }

    protected override void Awake()
    {
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
        InGameEvent.OnWaveEnemiesCleared += OnWaveEnemiesCleared;
        InGameEvent.OnEndGame += OnEndGame;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
        InGameEvent.OnWaveEnemiesCleared -= OnWaveEnemiesCleared;
        InGameEvent.OnEndGame -= OnEndGame;
    }

    private void Write(string line)
    {
        _lines.Add(line);
        Debug.Log(line);
    }

    private void OnWaveStartedLoad(GameObject wave)
    {
        _waveCleared = false;
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null)
        {
            var index = sequencer.CurrentWaveIndex;
            var kind = index == 0 ? "WaveStart" : index - 1 < sequencer.ListWaveInfo.Count ? ((WaveType)sequencer.ListWaveInfo[index - 1].waveType).ToString() : "WaveForce";
            Write(string.Format(CultureInfo.InvariantCulture, "wave {0} {1} level {2}", index, kind, sequencer.GetCurrentEnemyLevel()));
        }
        FrameCamera();
        if (_killing is not null) StopCoroutine(_killing);
        if (autoKill) _killing = StartCoroutine(CoroutineKill());
    }

    private IEnumerator CoroutineKill()
    {
        yield return new WaitForSeconds(killDelay);
        while (!_waveCleared)
        {
            if (Level.HasInstance)
                foreach (var enemy in Level.Instance.ListEnemies.ToArray())
                    if (enemy != null && enemy.isCountInTurn) enemy.GetComponent<EnemyHealth>()?.Kill();
            yield return new WaitForSeconds(0.5f);
        }
    }

    private void OnWaveEnemiesCleared()
    {
        _waveCleared = true;
        if (autoKill) this.Delay(gateDelay, EnterGate);
    }

    private static void EnterGate() => InGameEvent.OnGateEntered?.Invoke();

    private void OnEndGame()
    {
        var state = KorvexLevelManager.Instance.CurrentState;
        var result = ChapterDataController.instance.lastNodeResult ?? OperationController.instance.lastNodeResult;
        Write(result is null
            ? $"result {state}"
            : string.Format(CultureInfo.InvariantCulture, "result {0} waves {1}..{2}", state, result.waveStart, result.waveEnd));
        IsFinished = true;
        if (quitWhenFinished) Application.Quit();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.G) && _waveCleared) EnterGate();
        if (!Input.GetMouseButtonDown(0) || Camera.main is not { } cam || !Level.HasInstance) return;
        var point = cam.ViewToWorld(Input.mousePosition);
        var target = Level.Instance.GetEnemyNearly(point, 1.5f);
        if (target.Count > 0) target.Peek().GetComponent<EnemyHealth>()?.Kill();
    }

    // Until the in-game camera follows a soldier, show the whole wave.
    private static void FrameCamera()
    {
        if (FindFirstObjectByType<KorvexCameraController>() is not null || Camera.main is not { } cam) return;
        cam.transform.position = new Vector3(20f, 7f, 0f);
        cam.orthographicSize = 7.5f;
    }
}
