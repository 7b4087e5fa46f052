namespace Korvex.Game.Data.Profile;

/// <summary>The player's public profile; saved whole under "userInfo" and exchanged with the server under these names.</summary>
public sealed class UserInfo
{
    public string name = "";
    public int idAvatar;
    public string languageCode = "";
    public int idBackground;
    public int[] characters = [0, -1, -1];
}
