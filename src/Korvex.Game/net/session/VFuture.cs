namespace Korvex.Game.Net.Session;

/// <summary>A client message waiting for its acknowledgement, until an absolute expiry second.</summary>
public sealed class VFuture
{
    /// <summary>Markers passed to a send: acknowledge on receipt, or after handling.</summary>
    public static readonly VFuture RECEIVED = new("received", 0);
    public static readonly VFuture PROCESSED = new("processed", 0);

    private readonly string messageId;
    private readonly long timeOut;
    private readonly long timeSend;
    private Action<CSSCResponse>? onResponse;

    public VFuture(string messageId, int timeOut)
    {
        this.messageId = messageId;
        this.timeOut = VTime.CurrentTimeSec() + timeOut;
        timeSend = VTime.CurrentTimeMillis();
    }

    public string GetMessageId() => messageId;

    public long GetTimeOut() => timeOut;

    public long GetTimeSend() => timeSend;

    /// <summary>Sets what runs with the acknowledgement, replacing any earlier action.</summary>
    public VFuture AddActionOnResponse(Action<CSSCResponse> action)
    {
        onResponse = action;
        return this;
    }

    /// <summary>True once answered or expired: a future completes exactly once.</summary>
    public bool Completed { get; private set; }

    /// <summary>How it completed: true answered, false expired or dropped.</summary>
    public bool Answered { get; private set; }

    public event Action<VFuture>? Expired;

    public void OnTimeout()
    {
    }

    internal bool CompleteWith(CSSCResponse response)
    {
        if (Completed) return false;
        Completed = true;
        Answered = true;
        onResponse?.Invoke(response);
        return true;
    }

    internal bool Expire()
    {
        if (Completed) return false;
        Completed = true;
        OnTimeout();
        Expired?.Invoke(this);
        return true;
    }
}
