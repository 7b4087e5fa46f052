namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>A log that fails its kind's checks: the event is dropped.</summary>
public sealed class DwhMessageException : Exception
{
    public DwhMessageException(string message) : base(message)
    {
    }
}
