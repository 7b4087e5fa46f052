namespace Korvex.Game.Net.Session;

/// <summary>The server's answer to the init: new or continued session, the player id, its sequence and maybe its snapshot.</summary>
public sealed class SCInitSession : SCMessage
{
    public const int STATE_NEW_SESSION = 0;
    public const int STATE_OLD_SESSION = 1;

    public int state;
    public UserData? userData;
    public long id;
    public long sequence;

    public override string GetEvent() => "v_sc_init_session";

    public int GetState() => state;

    public void SendPing()
    {
    }

    public override string? Validate()
    {
        if (state is not (STATE_NEW_SESSION or STATE_OLD_SESSION)) return $"state is {state}, not 0 or 1";
        if (id < 0) return $"id is {id}";
        if (sequence < 0) return $"sequence is {sequence}";
        return userData?.Validate() ?? ValidateEnvelope();
    }

    public override void OnData() => SessionStart.OnInitReply(this);
}
