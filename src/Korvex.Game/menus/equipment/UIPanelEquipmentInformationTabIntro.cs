/*
 * Shows the selected item's intro text in a scroll view that returns to its top on each enable,
 * not when another item's text is filled in.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The Intro tab: the item's story.</summary>
public sealed class UIPanelEquipmentInformationTabIntro : Behaviour, IInformationTab<EquipmentInf>
{
    public ScrollView? scrollDescription;
    public Text? txtDescription;

    protected override void OnEnable()
    {
        if (scrollDescription is not null) scrollDescription.verticalNormalizedPosition = 1f;
    }

    public void UpdateUI(EquipmentInf data)
    {
        if (txtDescription is not null) txtDescription.text = data.GetIntro();
    }
}
