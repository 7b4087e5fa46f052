namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>
/// The grid of unlocked soldiers to show on the menu; the chosen one is also the profile's avatar.
/// Rebuilt whenever a soldier is unlocked while it is shown.
/// </summary>
public sealed class UIPanel_ChangeMenuSolider : LoopGridViewManager
{
    public static event Action<int>? onSetIDMenuSolider;
    public List<CharacterInf> listCharacterUnlock = new();

    static UIPanel_ChangeMenuSolider() => StaticReset.Register(() => onSetIDMenuSolider = null);

    /// <summary>Stores the soldier in preview slot <paramref name="index"/> when it changed, then tells every listener.</summary>
    public static void Emit_SetIDMenu_Solider(int id, int index)
    {
        var info = UserInfoController.instance;
        if (index >= 0 && index < info.userInfo.characters.Length && info.userInfo.characters[index] != id) info.UpdateCharacter(id, index);
        onSetIDMenuSolider?.Invoke(id);
    }

    protected override void OnEnable()
    {
        CharacterDataController.instance.onUnlockNewCharacter += OnUnlock;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (CharacterDataController.HasInstance) CharacterDataController.instance.onUnlockNewCharacter -= OnUnlock;
    }

    private void OnUnlock(CharacterInf _) => UpdateUI();

    public void UpdateUI()
    {
        listCharacterUnlock.Clear();
        listCharacterUnlock.AddRange(CharacterDataController.instance.ListCharacterInf.Where(c => c.state != KXObjState.Lock));
        Init(listCharacterUnlock.Count);
        SetListCount(listCharacterUnlock.Count);
        Refresh();
        var current = UserInfoController.instance.userInfo.characters[0];
        JumpToIndex(Math.Max(0, listCharacterUnlock.FindIndex(c => c.id == current)), 0, 0);
        StartCoroutine(AnnounceCurrent());
    }

    // a moment later the avatar, the home's views and every cell's frame show the current menu soldier
    private IEnumerator AnnounceCurrent()
    {
        yield return new WaitForSeconds(0.05f);
        Emit_SetIDMenu_Solider(UserInfoController.instance.userInfo.characters[0], 0);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        if (listCharacterUnlock.Count == 0 || itemIndex >= listCharacterUnlock.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIPanel_ChangeMenuSolider_Item>()?.SetItemData(listCharacterUnlock[itemIndex].id);
        return go;
    }
}
