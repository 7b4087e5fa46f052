/*
 * Names two force modes; a default-initialised value is Force.
 */
namespace Korvex.Engine.Physics;

public enum ForceMode2D { Force = 0, Impulse = 1 }
