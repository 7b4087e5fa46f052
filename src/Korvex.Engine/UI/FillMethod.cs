/*
 * Selects the axis Image crops along; Radial360 crops as Vertical does.
 */
namespace Korvex.Engine.UI;

public enum FillMethod { Horizontal, Vertical, Radial360 }
