namespace Korvex.Game.Net;

/// <summary>"forceUpdateData": the whole profile, sent when the server's sequence is behind. Not stamped.</summary>
public sealed class CSForceUpdateData : CSMessage
{
    public UserData userData;

    public CSForceUpdateData(UserData userData) : base("forceUpdateData") => this.userData = userData;
}
