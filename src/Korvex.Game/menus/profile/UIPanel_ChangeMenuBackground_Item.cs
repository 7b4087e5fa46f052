/*
 * Binds a grid cell to one background index and, while enabled, follows the grid's static event,
 * so a press moves the frame through that event and not directly.
 */
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>One background picture of the grid, pressed to choose it; framed while it is the menu background.</summary>
public sealed class UIPanel_ChangeMenuBackground_Item : Behaviour
{
    public UIPanel_ChangeMenuBackground? refManager;
    public Image? avatar;
    public Button? btnSelect;
    public GameObject? rectSelected;
    public int c_idBackground = -1;

    protected override void OnEnable() => UIPanel_ChangeMenuBackground.onSetIDMenuBackground += OnSetID;

    protected override void OnDisable() => UIPanel_ChangeMenuBackground.onSetIDMenuBackground -= OnSetID;

    public void SetItemData(UIPanel_ChangeMenuBackground manager, int index)
    {
        refManager = manager;
        c_idBackground = index;
        if (avatar is not null) avatar.sprite = manager.dataBackground[index];
        // The cell may be bound after the last announcement, so its frame is set from the stored
        // id at once; c_idBackground must already be assigned.
        OnSetID(UserInfoController.instance.userInfo.idBackground);
        // Cells are rebound to other indexes, and without this one press would run a listener for
        // each binding.
        btnSelect?.onClick.RemoveAllListeners();
        btnSelect?.onClick.AddListener(() =>
        {
            UIPanel_ChangeMenuBackground.Emit_SetID_MenuBackground(c_idBackground);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    private void OnSetID(int id) => rectSelected?.SetActive(id == c_idBackground);
}
