namespace Korvex.Game.Net;

/// <summary>A profile-update message: carries the account's sequence, stamped when it is sent.</summary>
public abstract class CSMessageUpdateData : CSMessage
{
    public long sequence;

    protected CSMessageUpdateData(string eventName) : base(eventName)
    {
    }
}
