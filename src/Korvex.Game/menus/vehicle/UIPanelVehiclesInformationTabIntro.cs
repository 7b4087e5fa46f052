namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The Intro tab: the vehicle's story and its picture in the default look (child i for vehicle i).</summary>
public sealed class UIPanelVehiclesInformationTabIntro : Behaviour, IInformationTab<VehicleInf>
{
    public ScrollView? scrollDescription;
    public Text? txtDescription;
    public UIRect? rectSkinDefault;
    public UIRect? _notification;

    protected override void OnEnable()
    {
        if (scrollDescription is not null) scrollDescription.verticalNormalizedPosition = 1f;
    }

    public void UpdateUI(VehicleInf data)
    {
        if (txtDescription is not null) txtDescription.text = data.GetIntro();
        UIGroupInteraction_InforSoldierItem.Children(rectSkinDefault, i => i == data.id);
    }
}
