namespace Korvex.Game.Net;

/// <summary>A profile-update message: stamped with the account's sequence when it is sent, which then advances.</summary>
public abstract class CSMessageUpdateData : CSMessage
{
    public long sequence;

    protected CSMessageUpdateData(string eventName) : base(eventName)
    {
    }

    public override void Send()
    {
        Stamp();
        base.Send();
    }

    public override void Send(bool important)
    {
        Stamp();
        base.Send(important);
    }

    private void Stamp()
    {
        var account = AccountController.instance;
        sequence = account.Sequence;
        account.UpdateData();
    }
}
