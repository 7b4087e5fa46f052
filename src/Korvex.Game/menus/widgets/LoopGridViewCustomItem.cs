namespace Korvex.Game.Menus.Widgets;

/// <summary>Base of a list cell that fills itself.</summary>
public class LoopGridViewCustomItem : Behaviour
{
    public virtual void Init(GameObject item) { }

    public virtual void SetItemData(object dataIndex, int itemIndex, int row, int column) { }
}
