namespace Korvex.Game.Net.Sdk;

/// <summary>Marker of the SDK's start-up participants.</summary>
public interface IVMainInit
{
}
