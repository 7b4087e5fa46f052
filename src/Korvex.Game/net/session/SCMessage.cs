namespace Korvex.Game.Net.Session;

/// <summary>
/// A server message, made from element 1 of the packet's payload array. <see cref="Validate"/> runs
/// before anything touches game state: a message it refuses is logged and dropped.
/// </summary>
public abstract class SCMessage : VMessage
{
    public virtual void OnData()
    {
    }

    /// <summary>Null when the message may be handled; otherwise what is wrong with it.</summary>
    public virtual string? Validate() => null;

    /// <summary>The envelope checks every server message shares.</summary>
    protected string? ValidateEnvelope()
    {
        if (_id is { Length: > WireLimits.MaxIdLength }) return "_id is too long";
        if (r is < AckMode.None or > AckMode.AfterHandling) return $"r is {r}, not 0, 1 or 2";
        if (r != AckMode.None && string.IsNullOrEmpty(_id)) return "an acknowledgement is asked without an _id";
        return null;
    }
}
