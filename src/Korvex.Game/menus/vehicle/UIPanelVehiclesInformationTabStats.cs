using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// The Stats tab: level training by 1, 5 or 10 levels (the multiplier shared with the soldier and
/// equipment screens), paid with gold and the vehicle's parts. At level 400 no slot shows, both buttons
/// are off and the next level reads 400.
/// </summary>
public sealed class UIPanelVehiclesInformationTabStats : Behaviour
{
    public Text? numberCurrentLevel;
    public Text? numberNextLevel;
    public Image? imgProgressEXP;
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();
    public Button? btnTrainingExtend;
    public Text? txtTrainingExtend;

    /// <summary>The levels a press buys, as of the last update.</summary>
    public int c_levels;

    private static VehicleController Vehicles => VehicleController.instance;

    public void UpdateUI(VehicleInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        var levels = TrainingMultiple.Get();
        var max = Vehicles.IsMaxLevel(data);
        var prices = VehiclePrices.LevelPrices(data, ref levels);
        c_levels = max ? 0 : levels;
        var n = levels;
        training.Fill(prices, VehiclePrices.LevelTypes, UpgradePrices.Stocks(VehiclePrices.LevelTypes), max,
            () => VehiclePrices.Press(data, () => Vehicles.UpgradeLevel(data, n)));
        // the gold icon is drawn a little larger than the parts
        training.UpdateUISizeIconPrice(0, 0.5f);
        if (btnTrainingExtend is not null)
        {
            btnTrainingExtend.interactable = !max;
            btnTrainingExtend.onClick.RemoveAllListeners();
            btnTrainingExtend.onClick.AddListener(() =>
            {
                TrainingMultiple.Cycle();
                UpdateUI(data);
            });
        }
        if (txtTrainingExtend is not null) txtTrainingExtend.text = string.Format(CultureInfo.InvariantCulture, "x{0}", levels);
        if (numberCurrentLevel is not null) numberCurrentLevel.text = data.level.ToString(CultureInfo.InvariantCulture);
        // at level 400 there is no next level: both numbers read 400, as on the soldier screen
        if (numberNextLevel is not null) numberNextLevel.text = (max ? data.level : data.level + levels).ToString(CultureInfo.InvariantCulture);
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = 1f;
        _notification?.gameObject.SetActive(owned && Vehicles.CanUpgradeLevel(data));
    }
}
