namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>A skill row: icon, stars for its level, name, description, and the lock of a skill not open yet (level −1).</summary>
[Serializable]
public sealed class UIGroupInteraction_SkillSoldierItem
{
    public UIRect? icon;
    public UIRect? rectStar;
    public Text? txtName;
    public Text? txtDescription;
    public UIRect? rectLock;

    public void UpdateUI(int level, string name, string description)
    {
        UIGroupInteraction_InforSoldierItem.Children(rectStar, i => i < level);
        rectLock?.gameObject.SetActive(level < 0);
        if (txtName is not null) txtName.text = name;
        if (txtDescription is not null) txtDescription.text = description;
    }
}
