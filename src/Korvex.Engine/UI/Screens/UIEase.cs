/*
 * Selects the curve UIEasing.Evaluate computes; Linear takes its default branch.
 */
namespace Korvex.Engine.UI.Screens;

public enum UIEase { Linear, InBack, OutBack, InOutSine, InSine, OutSine, InQuad, OutQuad, InOutQuad }
