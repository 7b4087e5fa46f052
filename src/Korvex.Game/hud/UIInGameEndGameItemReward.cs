/*
 * Builds one reward tile in code and animates its entrance. Create makes the frame, glow, icon and
 * amount label and returns the tile; PopIn then shrinks it to nothing and schedules its growth and
 * sound by the index it is given. ShowBonus can later swap the amount for a new total. The
 * entrance runs in real time, so a paused level does not hold it back.
 */
namespace Korvex.Game.Hud;

/// <summary>One reward of the end panel: its icon and amount, popping in after its turn's delay.</summary>
public sealed class UIInGameEndGameItemReward : Behaviour
{
    public Image? _icon;
    public Text? _textValue;
    public GameObject? _fx;
    public UIToastItemDescriptionHandler? _uiToast;
    public float _duration = 0.25f;
    public float _delayDefault = 0.6f;
    public float _delayBetween = 0.2f;
    public int _indexMaxToShowFx = 5;
    public int c_type;
    public long c_valueReward;

    public string ValueText => _textValue?.text ?? "";
    public bool IsGlowing => _fx is not null && _fx.activeSelf;

    public static UIInGameEndGameItemReward Create(Transform parent, Vector2 at, int type, long amount)
    {
        var frame = HudWidgets.Panel(parent, "Reward_" + type.ToString(CultureInfo.InvariantCulture), at, new Vector2(110, 110), new Color(0.2f, 0.22f, 0.28f));
        frame.sprite = ScreenSprites.PanelDark;
        var item = frame.gameObject.AddComponent<UIInGameEndGameItemReward>();
        // The children are placed from the same point as the frame, not by an offset relative to
        // it.
        var glow = HudWidgets.Panel(frame.transform, "Glow", at, new Vector2(120, 120), new Color(1f, 0.9f, 0.3f, 0.35f));
        glow.sprite = ScreenSprites.Panel;
        item._fx = glow.gameObject;
        item._icon = HudWidgets.Panel(frame.transform, "Icon", at - new Vector2(0, 12), new Vector2(64, 64), Color.white);
        item._icon.sprite = IconOf(type);
        item._icon.raycastTarget = false;
        // press and hold the item for its description
        item._uiToast = frame.gameObject.AddComponent<UIToastItemDescriptionHandler>();
        item._uiToast.UpdateUI((RESOURCE_TYPE)type);
        item._textValue = HudWidgets.Label(frame.transform, "Value", at + new Vector2(0, 38), new Vector2(110, 28), "", 20);
        item.c_type = type;
        item.c_valueReward = amount;
        item._textValue.text = amount.ToString(CultureInfo.InvariantCulture);
        return item;
    }

    // the level's art catalogue has every reward kind's icon
    private static string? IconOf(int type) =>
        SOInGameController.HasInstance && SOInGameController.Instance.sOGeneralResourceTraining?.GetSprite((RESOURCE_TYPE)type) is { } sprite
            ? sprite
            : (RESOURCE_TYPE)type switch
            {
                RESOURCE_TYPE.GOLD => ScreenSprites.IconGold,
                RESOURCE_TYPE.GEM => ScreenSprites.IconGem,
                RESOURCE_TYPE.ENERGY => ScreenSprites.IconEnergy,
                _ => ScreenSprites.PerkCard,
            };

    public void PopIn(int index)
    {
        // With the defaults, index 0 waits 0.6 + 0.2 * 1 = 0.8 seconds and index 4 waits 1.6, so
        // the tiles appear one after another.
        var delay = _delayDefault + _delayBetween * (index + 1);
        // Zero scale keeps the tile out of sight until its delay is over.
        transform.localScale = Vector3.Zero;
        transform.ScaleTo(Vector3.One, _duration).WithDelay(delay).WithEase(Ease.OutBack).InRealTime();
        TweenRunner.DelayedCall(delay, () => AudioManager.PlaySound("Sound_UI_ItemReward"), realTime: true);
        // With the default limit of 5, indexes 0 to 4 glow.
        _fx?.SetActive(index < _indexMaxToShowFx);
    }

    /// <summary>
    /// The total replaces the stored amount and is not added to it, so the caller passes the full
    /// sum. The glow comes on even for a tile past PopIn's limit.
    /// </summary>
    public void ShowBonus(long total)
    {
        c_valueReward = total;
        if (_textValue is not null) _textValue.text = string.Format(CultureInfo.InvariantCulture, "<color=#F1FF00>{0}</color>", total);
        _fx?.SetActive(true);
    }
}
