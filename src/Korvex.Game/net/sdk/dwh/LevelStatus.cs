/*
 * Tells DwhLevelLog whether to record the level as passed.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

public enum LevelStatus
{
    Fail = 0,
    Pass = 1,
}
