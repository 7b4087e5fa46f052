/*
 * Exchanges the tutorial record with TutorialDataController by reference.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 3: the tutorial record.</summary>
public sealed class TutorialPart : ISnapshotPart
{
    public int Step => 3;

    public void Build(UserData data) => data.tutorial = TutorialDataController.instance.tutorial;

    public void Apply(UserData data)
    {
        if (data.tutorial is not { } tutorial) return;
        // Set before the save, and before ServerClassConverter reads its phase to choose between
        // tutorial and menu.
        TutorialDataController.instance.tutorial = tutorial;
        TutorialDataController.instance.Save();
    }
}
