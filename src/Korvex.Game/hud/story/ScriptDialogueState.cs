/*
 * Runs the actions on its own object as a group and is done when all of them are.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>One state of a dialogue: its actions start together; a stop state waits for the player.</summary>
public sealed class ScriptDialogueState : Behaviour
{
    public bool isStateStop;
    public bool isDone;
    public ScriptDialogueAction[] actions = [];

    public void Init()
    {
        actions = gameObject.GetComponents<ScriptDialogueAction>().ToArray();
        foreach (var a in actions) a.Init();
    }

    public void Play()
    {
        isDone = false;
        // Cleared in a separate pass, because an action may end inside its own Play and CheckDone
        // must not count flags left from an earlier run.
        foreach (var a in actions) a.isDone = false;
        foreach (var a in actions) a.Play();
        // Needed for a state without actions, which nothing else would mark done.
        CheckDone();
    }

    public void Finish()
    {
        foreach (var a in actions) a.Finish();
    }

    public void CheckDone() => isDone = actions.All(a => a.isDone);

    public float GetDurationDoneState()
    {
        // The longest action decides: 1 and 2.5 seconds give 2.5, and no actions give 0.
        var max = 0f;
        foreach (var a in actions) max = MathF.Max(max, a.GetDurationDoneAction());
        return max;
    }
}
