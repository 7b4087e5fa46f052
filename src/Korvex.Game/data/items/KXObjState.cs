/*
 * Separates owned items from catalogue ones; SortKXObj lists UnLock first.
 */
namespace Korvex.Game.Data.Items;

public enum KXObjState
{
    Lock = 0,
    UnLock = 1,
}
