namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// Step 1: the player id and the sequence, set before any owner runs so an owner's own sends follow the
/// server's sequence. A snapshot never lowers the local sequence: one carrying 0 (or an older number)
/// would let the next reconnect's older server copy replace the profile.
/// </summary>
public sealed class AccountPart : ISnapshotPart
{
    public int Step => 1;

    public void Build(UserData data)
    {
        data.id = AccountController.instance.ID;
        data.sequence = AccountController.instance.Sequence;
    }

    public void Apply(UserData data)
    {
        var account = AccountController.instance;
        if (data.id > 0) account.ID = data.id;
        if (data.sequence > account.Sequence) account.Sequence = data.sequence;
    }
}
