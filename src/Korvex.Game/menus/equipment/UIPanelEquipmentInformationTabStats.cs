using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The Stats tab: level training by 1, 5 or 10 levels (the multiplier shared with the soldier screen)
/// with gold and the kind's five level materials. At level 400 no slot shows and both buttons are off.
/// </summary>
public sealed class UIPanelEquipmentInformationTabStats : Behaviour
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
    public long[] c_prices = [];

    private static EquipmentController Items => EquipmentController.instance;

    public void UpdateUI(EquipmentInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        var levels = TrainingMultiple.Get();
        var max = Items.IsMaxLevel(data);
        var types = EquipmentPrices.LevelTypes(data);
        var prices = EquipmentPrices.LevelPrices(data, ref levels);
        c_levels = levels;
        c_prices = prices;
        var captured = data;
        var n = levels;
        training.Fill(prices, types, UpgradePrices.Stocks(types), max, () => EquipmentUpgradePress.Press(captured, () => Items.UpgradeLevel(captured, n)));
        training.UpdateUISizeIconPrice(0, 0.5f);
        if (btnTrainingExtend is not null)
        {
            btnTrainingExtend.interactable = !max;
            btnTrainingExtend.onClick.RemoveAllListeners();
            btnTrainingExtend.onClick.AddListener(() =>
            {
                TrainingMultiple.Cycle();
                UpdateUI(captured);
            });
        }
        if (txtTrainingExtend is not null) txtTrainingExtend.text = string.Format(CultureInfo.InvariantCulture, "x{0}", levels);
        if (numberCurrentLevel is not null) numberCurrentLevel.text = data.level.ToString(CultureInfo.InvariantCulture);
        if (numberNextLevel is not null) numberNextLevel.text = (data.level + levels).ToString(CultureInfo.InvariantCulture);
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = 1f;
        _notification?.gameObject.SetActive(owned && Items.CanUpgradeLevel(data));
    }
}
