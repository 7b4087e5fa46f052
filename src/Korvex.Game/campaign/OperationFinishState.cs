/*
 * Outcomes of an operation, kept as integers in OperationFinish.state.
 */
namespace Korvex.Game.Campaign;

public enum OperationFinishState
{
    WIN = 0,
    DEFEAT = 1,
}
