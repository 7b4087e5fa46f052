namespace Korvex.Game.Menus.Home;

/// <summary>
/// The home soldier's display object (the first of the profile's preview soldiers). Reloaded each time the
/// home is shown and at once when the profile picks another home soldier.
/// </summary>
public sealed class UIHomeSoliderPreview : Behaviour
{
    public UILoadObjectPreview? UISoldierPreview;
    public bool isInitLoadUI;

    protected override void Start() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider += OnSetIDMenuSolider;

    protected override void OnDestroy() => UIPanel_ChangeMenuSolider.onSetIDMenuSolider -= OnSetIDMenuSolider;

    protected override void OnEnable() => LoadSoldier();

    public void LoadSoldier()
    {
        var characters = UserInfoController.instance.userInfo.characters;
        OnSetIDMenuSolider(characters.Length > 0 ? characters[0] : -1);
    }

    private void OnSetIDMenuSolider(int id)
    {
        if (UISoldierPreview is null) return;
        // a profile with no home soldier shows none rather than a wrong one
        if (id < 0)
        {
            UISoldierPreview._currentId = -1;
            UISoldierPreview.ReleasePreview();
        }
        else if (id != UISoldierPreview._currentId || UISoldierPreview._previewInstance is null) UISoldierPreview.LoadObject(id);
    }
}
