namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier (or item) card: stars, rank badge, level, name, class icon, the icon of its id, and a select button.</summary>
[Serializable]
public sealed class UIGroupInteraction_InforSoldierItem
{
    public UIRect? rectStar;
    public UIRect? rectRank;
    public Text? txtLevel;
    public Text? txtName;
    public UIRect? rectType;
    public UIRect? icon;
    public Button? btnSelect;

    public void UpdateUI(int id, int rank, string name, int level, int iClass, Action? onclick)
    {
        Children(rectStar, i => i < rank);
        Children(rectRank, i => rank == i + 1);
        if (txtName is not null) txtName.text = name;
        if (txtLevel is not null) txtLevel.text = LevelText(level);
        Children(rectType, i => i == iClass);
        Children(icon, i => i == id);
        if (btnSelect is null) return;
        btnSelect.onClick.RemoveAllListeners();
        btnSelect.onClick.AddListener(() => onclick?.Invoke());
    }

    public static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "Lv. <b>{0}</b>", level);

    /// <summary>Shows child i of <paramref name="rect"/> exactly when <paramref name="shown"/> holds for i.</summary>
    public static void Children(UIRect? rect, Func<int, bool> shown)
    {
        if (rect is null) return;
        var t = rect.transform;
        for (var i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(shown(i));
    }
}
