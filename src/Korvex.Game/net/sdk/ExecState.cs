/*
 * The stages of a start; ExecStates.CanStart admits NotStarted and Failed.
 */
namespace Korvex.Game.Net.Sdk;

public enum ExecState
{
    NotStarted = 0,
    Processing = 1,
    Succeed = 2,
    Failed = 3,
}
