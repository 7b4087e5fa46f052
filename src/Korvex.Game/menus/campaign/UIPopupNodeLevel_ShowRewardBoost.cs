namespace Korvex.Game.Menus.Campaign;

/// <summary>A node's boost: its icon and, for the damage, fire-rate and health boosts, the percentage it gives.</summary>
public sealed class UIPopupNodeLevel_ShowRewardBoost : Behaviour
{
    public Image? icon;
    public Text? txtDescription;

    /// <summary>The description term and the percentage of each described boost.</summary>
    public static (string term, float value)? Description(int type) => type switch
    {
        (int)RESOURCE_TYPE.BOOST_DAMAGE => ("BattlePass/battlepass_reward_stat_des_0", 10f),
        (int)RESOURCE_TYPE.BOOST_FIRERATE => ("BattlePass/battlepass_reward_stat_des_1", 15.000001f),
        (int)RESOURCE_TYPE.BOOST_HEALTH => ("BattlePass/battlepass_reward_stat_des_2", 20f),
        _ => null,
    };

    public void UpdateUI(ResourceValue data) =>
        UpdateUI(data, Description(data.type) is { } d ? d.value.ToString("G7", CultureInfo.InvariantCulture) : "");

    /// <summary>The same with the percentage's text given: a boost whose figure is its own (a battle-pass level's).</summary>
    public void UpdateUI(ResourceValue data, string valueText)
    {
        if (icon is not null)
        {
            icon.sprite = NodeRewardIcons.Sprite(data.type);
            icon.SetNativeSize();
            icon.rectTransform.SetSize(icon.rectTransform.Size * 0.5f);
        }
        if (txtDescription is null || Description(data.type) is not { } d) return;
        txtDescription.text = Localization.Get(d.term).Replace("%{0}", valueText);
    }
}
