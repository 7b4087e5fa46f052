namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// Replaces the profile with the server's snapshot: every owner's part in step order (the account
/// first), each leaving its data alone when the snapshot lacks its member; then the menu (or the
/// tutorial while it is unplayed) loads.
/// </summary>
public static class ServerClassConverter
{
    public static void GetUpdateDataFromServer(UserData data)
    {
        foreach (var part in SnapshotParts.All) part.Apply(data);
        Debug.Log($"Profile replaced by the server's copy (sequence {data.sequence})");
        if (!GameController.HasInstance) return;
        if (TutorialDataController.instance.tutorial.phase == -1)
        {
            if (SceneController.instance.CurrentSceneState != SceneState.Tutorial) SceneController.instance.LoadTutorial();
        }
        else SceneController.instance.LoadMenu();
    }
}
