/*
 * Binds a grid cell to one soldier id and, while enabled, follows the grid's static event, which
 * reframes the old and new choice alike after a press.
 */
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>One soldier of the menu-soldier grid: its portrait, pressed to choose it; framed while it is the menu soldier.</summary>
public sealed class UIPanel_ChangeMenuSolider_Item : Behaviour
{
    public Image? avatar;
    public Button? btnSelect;
    public GameObject? rectSelected;
    public int c_idSolider = -1;

    protected override void OnEnable() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider += OnSetID;

    protected override void OnDisable() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider -= OnSetID;

    public void SetItemData(int id)
    {
        c_idSolider = id;
        if (avatar is not null) avatar.sprite = ScreenSprites.Portrait(id);
        // Compares with c_idSolider, so the id has to be assigned first; slot 0 of characters is
        // the menu soldier.
        OnSetID(UserInfoController.instance.userInfo.characters[0]);
        // Rebinding a cell would otherwise stack listeners and repeat the choice and its sound.
        btnSelect?.onClick.RemoveAllListeners();
        btnSelect?.onClick.AddListener(() =>
        {
            UIPanel_ChangeMenuSolider.Emit_SetIDMenu_Solider(c_idSolider, 0);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    private void OnSetID(int id) => rectSelected?.SetActive(id == c_idSolider);
}
