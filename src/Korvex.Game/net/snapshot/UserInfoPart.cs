/*
 * Passes the user's profile record between UserInfoController and the snapshot.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 2: name, avatar, language, background and preview soldiers.</summary>
public sealed class UserInfoPart : ISnapshotPart
{
    public int Step => 2;

    public void Build(UserData data) => data.userInfo = UserInfoController.instance.userInfo;

    public void Apply(UserData data)
    {
        // An absent record leaves the local one unchanged and skips the save.
        if (data.userInfo is null) return;
        UserInfoController.instance.UpdateUserInfoFromServer(data.userInfo);
        UserInfoController.instance.Save();
    }
}
