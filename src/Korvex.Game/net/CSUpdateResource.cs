/*
 * Wraps one nullable ResourceServer as event ev17.2, holding the caller's reference, not a copy.
 */
namespace Korvex.Game.Net;

/// <summary>"ev17.2" (stamped).</summary>
public sealed class CSUpdateResource : CSMessageUpdateData
{
    public ResourceServer? resource;

    public CSUpdateResource(ResourceServer? resource) : base("ev17.2")
    {
        this.resource = resource;
    }
}
