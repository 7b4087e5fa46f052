namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>
/// The profile "UI_PlayerProfile": the name (renamed in place, always drawn as plain text), the player
/// id, the avatar, the career rank and the strongest squad. Each showing redraws them from the profile.
/// </summary>
public sealed class UIPlayerProfileManager : Behaviour
{
    public Image? rectIconAvatar;
    public Text? txtName;
    public InputField? inputFieldName;
    public Button? btnChangeName;
    public Button? btnChangeAvatar;
    public Button? btnInbox;
    public Text? txtPlayerID;
    public Text? txtNameRank;
    public Image? iconRank;
    public Button? btnCareerRank;
    public StrongestSquad[] squads = [];

    /// <summary>One squad slot: its icon (entry 0 the vehicle's name instead) and its power text.</summary>
    public sealed class StrongestSquad
    {
        public Image? rectIcon;
        public Text? txtName;
        public Text? txtPower;
    }

    protected override void Awake()
    {
        if (inputFieldName is not null)
        {
            inputFieldName.characterLimit = PlayerName.MAX_LENGTH;
            inputFieldName.onEndEdit.RemoveAllListeners();
            inputFieldName.onEndEdit.AddListener(OnEndEditName);
        }
        btnChangeName?.onClick.RemoveAllListeners();
        btnChangeName?.onClick.AddListener(() =>
        {
            if (inputFieldName is null) return;
            inputFieldName.SetTextWithoutNotify(UserInfoController.instance.userInfo.name);
            inputFieldName.ActivateInputField();
        });
        btnCareerRank?.onClick.RemoveAllListeners();
        btnCareerRank?.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_CAREER_RANK);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    protected override void OnEnable()
    {
        UpdateUI_Info();
        UpdateUI_Rank();
        UpdateUI_Squad();
        UIPanel_ChangeMenuSolider.onSetIDMenuSolider += OnSetIDMenuSolider;
    }

    protected override void OnDisable() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider -= OnSetIDMenuSolider;

    /// <summary>The end of an edit: a refused or empty name changes nothing.</summary>
    public void OnEndEditName(string typed)
    {
        if (string.IsNullOrEmpty(typed)) return;
        if (UserInfoController.instance.UpdateName(typed)) UpdateUI_Info();
    }

    public void UpdateUI_Info()
    {
        if (txtName is not null) txtName.text = UserInfoController.instance.userInfo.name;
        if (txtPlayerID is not null) txtPlayerID.text = string.Format(CultureInfo.InvariantCulture, "ID: {0}", AccountController.instance.ID);
    }

    public void UpdateUI_Rank()
    {
        var rank = CareerRankController.instance.Rank;
        if (txtNameRank is not null) txtNameRank.text = UICareerRank.GetNameRank(rank);
        if (iconRank is not null) iconRank.sprite = ProfileSprites.RankIcon(rank);
    }

    public void UpdateUI_Squad()
    {
        if (squads.Length < 4) return;
        // no owned vehicle with a boost above 0: the vehicle slot stays empty
        var vehicle = VehicleController.instance.GetStrongGetVehicle();
        if (squads[0].txtName is { } vehicleName) vehicleName.text = vehicle is null ? "" : CampaignTexts.SquadName(true, vehicle.id);
        var soldiers = CharacterDataController.instance.GetStrongestCharacter();
        long total = 0;
        for (var i = 0; i < 3; i++)
        {
            var soldier = i < soldiers.Length ? soldiers[i] : null;
            var slot = squads[i + 1];
            var power = soldier is null ? 0 : CharacterDataController.instance.GetTotalPower(soldier);
            total += power;
            if (slot.rectIcon is not null)
            {
                slot.rectIcon.sprite = soldier is null ? null : ScreenSprites.Portrait(soldier.id);
                slot.rectIcon.enabled = soldier is not null;
            }
            if (slot.txtPower is not null) slot.txtPower.text = soldier is null ? "" : "<sprite=0> " + KMBConvert.ToString(power);
        }
        // shortened like every other power figure beside it: "58036" among "27.7K"s read as another measure
        if (squads[0].txtPower is { } totalText) totalText.text = "<sprite=0> " + KMBConvert.ToString(total);
    }

    public void OnSetIDMenuSolider(int id)
    {
        if (rectIconAvatar is not null) rectIconAvatar.sprite = id >= 0 ? ScreenSprites.Portrait(id) : null;
    }
}
