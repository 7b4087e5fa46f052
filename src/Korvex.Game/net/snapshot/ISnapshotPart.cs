namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// One owner's share of the snapshot. An owner takes part by having a class that implements this (with
/// a constructor without arguments): it is found when the converters are first used, and runs at its
/// <see cref="Step"/> both when the snapshot is built and when one is applied.
/// </summary>
public interface ISnapshotPart
{
    /// <summary>The owner's place in the apply order (1 the account, 2 the profile, 3 the tutorial, 4 the campaign, …).</summary>
    int Step { get; }

    /// <summary>Writes the owner's members into the kept snapshot, reusing the group records it holds.</summary>
    void Build(UserData data);

    /// <summary>Replaces the owner's data with the snapshot's; a null member or group changes nothing.</summary>
    void Apply(UserData data);
}
