namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>How a health decision compares the current health with its limit.</summary>
public enum ComparisonModes
{
    StrictlyLowerThan,
    LowerThan,
    Equals,
    GreatherThan,
    StrictlyGreaterThan,
}
