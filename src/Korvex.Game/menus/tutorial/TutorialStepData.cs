namespace Korvex.Game.Menus.Tutorial;

/// <summary>One step of a menu tutorial phase: a dialog term, an iris target's button name, or a reward kind.</summary>
public sealed record TutorialStepData(string? dialog, string? iris, string? reward);
