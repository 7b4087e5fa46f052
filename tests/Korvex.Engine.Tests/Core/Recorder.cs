/*
 * Gives the tests one static log of text entries, so the order of steps across objects and
 * routines can be asserted as a list. The log is shared and outlives a test, so tests clear it
 * before they rely on its content.
 */
namespace Korvex.Engine.Tests.Core;

/// <summary>Writes every lifecycle step it sees into a shared log, tagged with its object's name.</summary>
public class Recorder : Behaviour
{
    public static readonly List<string> Log = new();
    public Action<Recorder>? onAwake;
    public Action<Recorder>? onStart;

    private void Note(string step) => Log.Add($"{gameObject.name}.{step}");

    protected internal override void Awake() { Note("Awake"); onAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); onStart?.Invoke(this); }
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// An iterator body runs only when stepped, so "begin" marks the first step, not this call.
    /// Waits are yielded untouched: three waits run to the end give one begin and three resume
    /// entries.
    /// </summary>
    public IEnumerator Routine(IEnumerable<object?> waits, string tag)
    {
        Log.Add($"{tag}:begin@{Time.frameCount}");
        foreach (var w in waits)
        {
            yield return w;
            Log.Add($"{tag}:resume@{Time.frameCount}");
        }
    }
}
