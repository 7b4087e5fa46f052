using System.Text.Json.Serialization;
namespace Korvex.Game.LiveOps;

/// <summary>One emergency-supply slot: the chosen material (-1 blank), the amount it pays and its ad progress.</summary>
public sealed class EmergencyAdItem : AdItem
{
    public int resourceType = AdEmergencyController.BLANK;
    public int amount;

    [JsonIgnore] public RESOURCE_TYPE? ResourceType => resourceType < 0 ? null : (RESOURCE_TYPE)resourceType;
}
