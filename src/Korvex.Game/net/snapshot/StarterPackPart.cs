/*
 * Carries the purchase flags between StarterPackController and the snapshot.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 16: which starter packs are bought.</summary>
public sealed class StarterPackPart : ISnapshotPart
{
    public int Step => 16;

    /// <summary>
    /// The clone keeps later purchases from changing a snapshot already built.
    /// </summary>
    public void Build(UserData data) => data.starterPack = (bool[])StarterPackController.instance.Boughts.Clone();

    public void Apply(UserData data) => StarterPackController.instance.UpdateDataFromServer(data.starterPack);
}
