/*
 * Writes straight to the brain's two interval fields, which its Update checks against the time
 * since the last pass; the reverts write back what Awake copied.
 */
namespace Korvex.Game.Enemies.Ai;

/// <summary>Lets wired events change how often a brain acts and decides, and restore the rates it had at creation.</summary>
public class AIBrainFrequencyControl : Behaviour
{
    public float initialActionFrequency;
    public float initialDecisionFrequency;
    public AIBrain? brain;

    protected override void Awake()
    {
        if (brain == null) brain = GetComponent<AIBrain>();
        if (brain == null)
        {
            Debug.LogError($"\"{name}\": a brain frequency control needs a brain on its object or set on it");
            return;
        }
        initialActionFrequency = brain.ActionsFrequency;
        initialDecisionFrequency = brain.DecisionFrequency;
    }

    /// <summary>
    /// Seconds between action passes: 0 acts every frame, 0.5 waits until more than half a second
    /// has passed, a negative value stops them.
    /// </summary>
    public void ChangeActionFrequency(float frequency)
    {
        if (brain != null) brain.ActionsFrequency = frequency;
    }

    public void RevertActionFrequency() => ChangeActionFrequency(initialActionFrequency);

    /// <summary>
    /// The last pass's time is kept, so a shorter interval can make a decision pass due at once.
    /// </summary>
    public void ChangeDecisionFrequency(float frequency)
    {
        if (brain != null) brain.DecisionFrequency = frequency;
    }

    public void RevertDecisionFrequency() => ChangeDecisionFrequency(initialDecisionFrequency);
}
