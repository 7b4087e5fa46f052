namespace Korvex.Game.Net.Snapshot;

/// <summary>Every <see cref="ISnapshotPart"/> of the game, in step order (found once: they are code, not state).</summary>
public static class SnapshotParts
{
    private static readonly Lazy<IReadOnlyList<ISnapshotPart>> _all = new(Find);

    public static IReadOnlyList<ISnapshotPart> All => _all.Value;

    private static IReadOnlyList<ISnapshotPart> Find() =>
        typeof(ISnapshotPart).Assembly.GetTypes()
            .Where(t => typeof(ISnapshotPart).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && t.GetConstructor(Type.EmptyTypes) is not null)
            .Select(t => (ISnapshotPart)Activator.CreateInstance(t)!)
            .OrderBy(p => p.Step).ThenBy(p => p.GetType().Name, StringComparer.Ordinal)
            .ToList();
}
