/*
 * Holds the done flag and the two ways to set it. Both report to the state through CheckDone, but
 * only CallOnDone may start the next state; Finish leaves advancing to its caller.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>The base of every dialogue verb; an action ends by itself (<see cref="CallOnDone"/>) or is finished.</summary>
public abstract class ScriptDialogueAction : Behaviour
{
    public bool callNextStateAfterDone;
    public bool isDone;
    public ScriptDialogue? _scriptDialogue;
    public ScriptDialogueState? _scriptDialogueState;
    public float _durationDoneAction;

    protected static ScriptDialogueManager M => ScriptDialogueManager.Instance;

    public virtual void Init()
    {
        _scriptDialogue = GetComponentInParent<ScriptDialogue>();
        _scriptDialogueState = gameObject.GetComponent<ScriptDialogueState>() ?? GetComponentInParent<ScriptDialogueState>();
    }

    public virtual void Play() { }

    public virtual void Finish()
    {
        if (isDone) return;
        isDone = true;
        _scriptDialogueState?.CheckDone();
    }

    public virtual void CallOnDone()
    {
        // Whichever ending comes first counts, so a tween callback arriving after Finish cannot
        // advance the dialogue.
        if (isDone) return;
        isDone = true;
        _scriptDialogueState?.CheckDone();
        // In automatic mode the timer advances the states, so stepping here as well would skip
        // one.
        if (_scriptDialogue is { } d && !d.IsAutoNextState && callNextStateAfterDone) d.NextState();
    }

    public virtual float GetDurationDoneAction() => _durationDoneAction;
}
