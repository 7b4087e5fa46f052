using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>The home's user shortcut: the menu soldier's portrait and the player's name (plain text); pressed, it opens the profile.</summary>
public sealed class UIPanel_UserShortcut : Behaviour
{
    public Button? btnProfile;
    public Image? avatar;
    public Text? txtName;

    protected override void Awake()
    {
        btnProfile?.onClick.RemoveAllListeners();
        btnProfile?.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenMenu(UIElementNameConst.POUUP_PROFILE_PLAYER);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    protected override void OnEnable()
    {
        var info = UserInfoController.instance.userInfo;
        if (txtName is not null) txtName.text = info.name;
        OnSetID(info.characters.Length > 0 ? info.characters[0] : -1);
        UIPanel_ChangeMenuSolider.onSetIDMenuSolider += OnSetID;
    }

    protected override void OnDisable() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider -= OnSetID;

    private void OnSetID(int id)
    {
        if (avatar is null) return;
        avatar.sprite = id >= 0 ? ScreenSprites.Portrait(id) : null;
        avatar.enabled = id >= 0;
    }
}
