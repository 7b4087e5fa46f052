namespace Korvex.Game.Menus.Tutorial;

/// <summary>A menu tutorial phase as written in content/tutorial/menu_phase_N.json.</summary>
public sealed record TutorialPhaseData(int phase, int stepSkipPhase, List<TutorialStepData> steps);
