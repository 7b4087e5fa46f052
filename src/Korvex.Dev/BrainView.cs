/*
 * Draws a text readout of one enemy's AI over the running game. Update only turns key presses into
 * the shown flag and the selection counter; Emit, when shown, asks Lines for the text and stacks
 * it down the screen. Lines reads the level's enemy list afresh at each call, so nothing about an
 * enemy is kept between frames. Install creates the object and exempts it from scene unloading, so
 * it also has to cope with there being no level.
 */
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>
/// Development view over a running wave (only with --dev): F2 shows or hides it, Tab selects the next
/// live enemy; it lists that enemy's phase, brain, current state, time in state and last decisions.
/// </summary>
public sealed class BrainView : Renderer
{
    private bool _shown;
    /// <summary>
    /// Grows with each Tab, even while the view is hidden, and is never set back; Lines wraps it
    /// over the enemies then listed.
    /// </summary>
    private int _selected;

    /// <summary>Puts the view among the objects that outlive scene loads.</summary>
    public static void Install()
    {
        var go = new GameObject("BrainView");
        var view = go.AddComponent<BrainView>();
        view.sortingLayerName = "UI";
        EngineObject.DontDestroyOnLoad(go);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F2)) _shown = !_shown;
        if (Input.GetKeyDown(Key.Tab)) _selected++;
    }

    /// <summary>
    /// Without a level instance, as in a menu, this gives an empty list, which Lines turns into its
    /// "no enemy" message.
    /// </summary>
    private static IReadOnlyList<BaseEnemy> Enemies() =>
        Korvex.Game.Core.Run.Level.HasInstance ? Korvex.Game.Core.Run.Level.Instance.ListEnemies : [];

    public IReadOnlyList<string> Lines()
    {
        var enemies = Enemies();
        var withBrain = enemies.Where(e => e != null && e.GetComponentInChildren<AIBrainController>() is not null).ToList();
        if (withBrain.Count == 0) return ["No enemy with a brain in this wave."];
        // The remainder keeps the index inside a list that shrinks as enemies go: a counter of 4
        // with 3 enemies gives index 1, shown as "Enemy 2/3".
        var enemy = withBrain[_selected % withBrain.Count];
        var controller = enemy.GetComponentInChildren<AIBrainController>()!;
        var brain = enemy.GetComponent<Character>()?.CharacterBrain;
        var lines = new List<string>
        {
            $"Enemy {(_selected % withBrain.Count) + 1}/{withBrain.Count}: {enemy.name} at {enemy.transform.position.X:0.0}, {enemy.transform.position.Y:0.0}",
            $"Phase {controller.CurrentPhase}, brain {(brain != null ? brain.name : "none")}",
        };
        // An enemy is listed for its AIBrainController, while the brain comes from its Character
        // and may be missing; the text then ends after two lines.
        if (brain != null)
        {
            lines.Add($"State {brain.CurrentState?.StateName ?? "none"} for {brain.TimeInThisState.ToString("0.00", CultureInfo.InvariantCulture)} s, target {(brain.Target != null ? brain.Target.name : "none")}");
            foreach (var d in brain.LastDecisions().Reverse())
                lines.Add($"  {d.time.ToString("0.00", CultureInfo.InvariantCulture)} s  {d.state}: {d.decision} -> {d.answer}");
        }
        return lines;
    }

    public override void Emit(DrawList list)
    {
        if (!_shown) return;
        var key = SortKey;
        var y = 80f;
        list.Text(DrawSpace.Screen, new Vector2(DesignView.Width - 520, y), "Brains (Tab: next enemy, F2: hide)", 18, Color.white, TextAlign.Left, key);
        foreach (var line in Lines())
        {
            y += 22f;
            list.Text(DrawSpace.Screen, new Vector2(DesignView.Width - 520, y), line, 16, new Color(0.85f, 0.95f, 0.85f), TextAlign.Left, key);
        }
    }
}
