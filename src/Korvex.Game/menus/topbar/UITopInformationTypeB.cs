namespace Korvex.Game.Menus.Topbar;

/// <summary>The top bar variant with only a back button.</summary>
public sealed class UITopInformationTypeB : Behaviour
{
    public Button? btnBack;

    protected override void Start()
    {
        if (btnBack is null) return;
        btnBack.onClick.RemoveAllListeners();
        btnBack.onClick.AddListener(() => UIManager.Instance?.Back());
    }
}
