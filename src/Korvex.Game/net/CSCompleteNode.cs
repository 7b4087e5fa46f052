namespace Korvex.Game.Net;

/// <summary>"ev2.7": a played node's result. Only the goods it changed are carried so far; the campaign
/// records join when they exist (the full upload carries the rest meanwhile).</summary>
public sealed class CSCompleteNode : CSMessageUpdateData
{
    public ResourceServer resource;

    public CSCompleteNode(ResourceServer resource) : base("ev2.7") => this.resource = resource;
}
