namespace Korvex.Game.Data;

public enum KXObjState
{
    Lock = 0,
    UnLock = 1,
}
