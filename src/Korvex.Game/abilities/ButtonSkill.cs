using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>
/// The skill button's seam until soldier skills exist: the tutorial's skill highlight stops the time on
/// it, and its press resumes. Using the skill itself comes with the skill system.
/// </summary>
public sealed class ButtonSkill : Behaviour
{
    private static float _energyRatio;

    static ButtonSkill() => StaticReset.Register(() => _energyRatio = 0f);

    /// <summary>0..1; full means the skill can be used.</summary>
    public static float EnergyRatio => _energyRatio;

    public bool IsHighlighted { get; private set; }

    /// <summary>Fills the skill energy (the tutorial's reset of the skill).</summary>
    public static void SetMaxEnergy()
    {
        _energyRatio = 1f;
        InGameEvent.OnProgressMaxRatioSkill?.Invoke();
    }

    protected override void Awake() => InGameEvent.OnTutorialActiveSkill += Highlight;

    protected override void OnDestroy() => InGameEvent.OnTutorialActiveSkill -= Highlight;

    public void Highlight() => IsHighlighted = true;

    /// <summary>The press: after the tutorial's highlight it resumes the time it stopped.</summary>
    public void OnPress()
    {
        if (!IsHighlighted) return;
        IsHighlighted = false;
        if (TimeController.HasInstance) TimeController.Instance.UnPause(true);
    }
}
