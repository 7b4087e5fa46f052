/*
 * Keeps the home's two buttons in step with the profile and the career rank. Awake attaches the
 * presses, and Start draws the rank and follows reward notifications until the object is
 * destroyed. OnEnable redraws name and portrait at each showing, and soldier changes are followed
 * only while enabled, so a change made while hidden is picked up at the next showing.
 */
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>
/// The home's user shortcut: the menu soldier's portrait and the player's name (plain text), pressed to
/// open the profile; and the career rank's icon and title with its badge, pressed to open the career rank.
/// </summary>
public sealed class UIPanel_UserShortcut : Behaviour
{
    public Button? btnProfile;
    public Image? avatar;
    public Text? txtName;
    public Button? btnCareerRank;
    public Image? iconRank;
    public Text? txtNameRank;
    public GameObject? _notification;

    protected override void Awake()
    {
        btnProfile?.onClick.RemoveAllListeners();
        btnProfile?.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenMenu(UIElementNameConst.POUUP_PROFILE_PLAYER);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
        btnCareerRank?.onClick.RemoveAllListeners();
        btnCareerRank?.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_CAREER_RANK);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    protected override void Start()
    {
        var rank = CareerRankController.instance.Rank;
        if (txtNameRank is not null) txtNameRank.text = UICareerRank.GetNameRank(rank);
        if (iconRank is not null) iconRank.sprite = ScreenSprites.CareerIcon(Math.Clamp(rank, 0, ScreenSprites.CAREER_ICON_COUNT - 1));
        // The event brings only later changes, so the badge is first set from the present state.
        OnNotifyCareerRank(CareerRankController.instance.CanClaim());
        MenuNotificationController.instance.onNotiCareerRank += OnNotifyCareerRank;
    }

    protected override void OnDestroy()
    {
        // At teardown the controller may already be gone; the check avoids reaching for it just to
        // unsubscribe.
        if (MenuNotificationController.HasInstance) MenuNotificationController.instance.onNotiCareerRank -= OnNotifyCareerRank;
    }

    private void OnNotifyCareerRank(bool state) => _notification?.SetActive(state);

    protected override void OnEnable()
    {
        var info = UserInfoController.instance.userInfo;
        if (txtName is not null) txtName.text = info.name;
        // An empty characters array becomes -1, which OnSetID treats as no soldier.
        OnSetID(info.characters.Length > 0 ? info.characters[0] : -1);
        UIPanel_ChangeMenuSolider.onSetIDMenuSolider += OnSetID;
    }

    protected override void OnDisable() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider -= OnSetID;

    private void OnSetID(int id)
    {
        if (avatar is null) return;
        // Id 0 counts as a real soldier; a negative id clears the picture and also disables the
        // image.
        avatar.sprite = id >= 0 ? ScreenSprites.Portrait(id) : null;
        avatar.enabled = id >= 0;
    }
}
