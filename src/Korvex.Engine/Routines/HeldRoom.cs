namespace Korvex.Engine.Routines;

/// <summary>
/// Room in the scheduler an owner keeps for the runs of routines it keeps made itself (run without a handle):
/// the frame that first runs more of them at once than ever makes no run object then. Held once however often
/// it is asked, given back once.
/// </summary>
public struct HeldRoom
{
    private int _count;

    public void Hold(int count)
    {
        if (_count > 0 || count <= 0) return;
        _count = count;
        Korvex.Engine.Core.Runtime.Routines.Reserve(count);
    }

    public void GiveBack()
    {
        if (_count > 0) Korvex.Engine.Core.Runtime.Routines.Release(_count);
        _count = 0;
    }
}
