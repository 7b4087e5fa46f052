namespace Korvex.Game.Net;

/// <summary>Direction of a resource-flow analytics log: a grant is a source, a payment a sink.</summary>
public enum FlowType
{
    Source = 0,
    Sink = 1,
}
