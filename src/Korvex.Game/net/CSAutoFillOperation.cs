namespace Korvex.Game.Net;

/// <summary>An operation whose squads and vehicles were filled automatically.</summary>
public sealed class CSAutoFillOperation : CSMessageUpdateData
{
    public Operation? operation;

    public CSAutoFillOperation(Operation? operation) : base("ev15.1")
    {
        this.operation = operation;
    }
}
