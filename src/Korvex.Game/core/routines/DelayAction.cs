namespace Korvex.Game.Core.Routines;

/// <summary>One entry of a <see cref="DelayActions"/>: what to run and after how long.</summary>
[Serializable]
public class DelayAction
{
    public bool isRandom;
    public float delay = 0.2f;
    public float delayRandomMin = 0.1f;
    public float delayRandomMax = 0.5f;

    /// <summary>Wait in real time instead of game time.</summary>
    public bool ignoreTimeScale;

    /// <summary>Wired by the object's author; may be empty.</summary>
    public Action? action;
}
