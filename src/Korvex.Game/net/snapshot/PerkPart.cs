/*
 * Adds perk levels to the soldier record, creating that record only if absent.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 6: the permanent perk levels, in the soldier group.</summary>
public sealed class PerkPart : ISnapshotPart
{
    public int Step => 6;

    public void Build(UserData data) => (data.soldier ??= new SoldierData()).perkLevelsData = PerkDataController.instance.PerkLevelsServer.ToList();

    public void Apply(UserData data)
    {
        // A null list is skipped, but an empty one is applied.
        if (data.soldier?.perkLevelsData is { } levels) PerkDataController.instance.UpdateDataFromServer(levels);
    }
}
