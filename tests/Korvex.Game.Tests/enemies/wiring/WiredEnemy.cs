/*
 * Serves as the target of the wiring tests, with methods that differ in defaults, overloads,
 * argument count and virtual dispatch. Each writes its name or arguments to calls, so a test can
 * read what ran and in which order.
 */
namespace Korvex.Game.Tests.Enemies.Wiring;

/// <summary>An enemy class with a member of each wiring kind, recording the actions it runs.</summary>
public class WiredEnemy : BaseEnemyLogic
{
    public float speed;
    public int count;
    public string label = "";
    public EnemyEvent? onAlarm;
    public EnemyEvent<float> threshold = new();
    public EnemyEvent<float>? notCreated;
    public readonly List<string> calls = new();

    [EnemyAction("Test/Record")]
    public void Record(string tag) => calls.Add(tag);

    /// <summary>
    /// Invariant culture keeps the text at "ratio 0.5" on machines that write decimal commas.
    /// </summary>
    public void Ratio(float ratio = 0.5f) => calls.Add("ratio " + ratio.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Scale(float factor) => calls.Add("scale " + factor.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Overloaded(int value) => calls.Add("int " + value);

    public void Overloaded(float value) => calls.Add("float " + value);

    public void Span(int from, int to, float step, string unit) => calls.Add($"span {from}-{to} by {step} {unit}");

    public virtual void Stance(bool raised) => calls.Add("stance " + raised);
}
