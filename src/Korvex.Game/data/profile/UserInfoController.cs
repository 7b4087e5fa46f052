namespace Korvex.Game.Data.Profile;

/// <summary>Owns the profile record: loads or creates it, saves after every change and tells the server.</summary>
public sealed class UserInfoController : NMSingleton<UserInfoController>
{
    public const string KEY_USER_INFO = "userInfo";

    public UserInfo userInfo = null!;

    public override void Init() => LoadData();

    public void LoadData()
    {
        if (!SaveLoadHandler.Exist(KEY_USER_INFO))
        {
            userInfo = new UserInfo
            {
                name = "Player#",
                idAvatar = 0,
                idBackground = 0,
                characters = [0, -1, -1],
                languageCode = GameServices.Profile.LanguageCode,
            };
            Save();
            return;
        }
        userInfo = SaveLoadHandler.Load<UserInfo>(KEY_USER_INFO)
                   ?? throw new InvalidDataException($"Save entry '{KEY_USER_INFO}' holds no profile record.");
        userInfo.characters ??= [userInfo.idAvatar, -1, -1];
        userInfo.name ??= "";
        userInfo.languageCode ??= "";
    }

    public void Save() => SaveLoadHandler.Save(KEY_USER_INFO, userInfo);

    /// <summary>The player's rank: the highest chapter the player may play.</summary>
    public int GetRank() => GameServices.Profile.MaxChapterCanPlay;

    /// <summary>Takes the server's profile; saved with the next change.</summary>
    public void UpdateUserInfoFromServer(UserInfo? fromServer)
    {
        if (fromServer is null) return;
        userInfo = fromServer;
        if (userInfo.characters is null || userInfo.characters.Length == 0)
            userInfo.characters = [userInfo.idAvatar, -1, -1];
        if (string.IsNullOrEmpty(userInfo.name))
            userInfo.name = string.Format("Player #{0}", AccountController.instance.ID);
    }

    public void UpdateAvatar(int id)
    {
        userInfo.idAvatar = id;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateAvatar(id));
    }

    public void UpdateBackground(int id)
    {
        userInfo.idBackground = id;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateBackground(id));
    }

    /// <summary>Stores, saves and sends the name; a name <see cref="PlayerName"/> refuses changes nothing (false).</summary>
    public bool UpdateName(string name)
    {
        if (PlayerName.Problem(name) is { } problem)
        {
            Korvex.Engine.Core.Debug.LogWarning($"profile: name refused: {problem}");
            return false;
        }
        userInfo.name = name;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateName(name));
        return true;
    }

    public void UpdateCharacter(int id, int index)
    {
        userInfo.characters[index] = id;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateCharacterPreview(userInfo.characters));
    }

    /// <summary>Switches the texts to <paramref name="code"/> and tells the server; a code the term tables lack changes nothing.</summary>
    public void SelectLanguage(string code)
    {
        if (!Korvex.Engine.Localization.Localization.SetLanguage(code)) return;
        GameServices.Profile.LanguageCode = code;
        NetworkController.instance.SendMessage(new CSUpdateLanguage(code));
    }
}
