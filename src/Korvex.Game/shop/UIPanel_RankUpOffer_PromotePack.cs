namespace Korvex.Game.Shop;

/// <summary>
/// One rank-up offer: the item, its stat gain, its stars with the one to be gained marked, the discount,
/// both prices, the buy button and the countdown to midnight. The campaign popup and the shop tab share it.
/// </summary>
public sealed class UIPanel_RankUpOffer_PromotePack : Behaviour
{
    public const string TERM_TITLE = "UI/ui_rankup_title";
    public const string TERM_DMG = "UI/ui_stats_dmg";
    public const string TERM_HEALTH = "UI/ui_health";
    public const string TERM_DAMAGE_BONUS = "UI/ui_damage_bonus";
    public const string TERM_HEALTH_BONUS = "UI/ui_health_bonus";
    public const string TERM_TIME_END = "UI/ui_shop_time_end_offer";
    public const string ARROW_TAG = "<sprite name=Rank-offers_0008_Layer-27>";
    public const string PLAIN_FORMAT = "{0} : {1} <sprite=0> <color=green>{2}</color> " + ARROW_TAG;
    public const string PERCENT_FORMAT = "{0} : {1}% <sprite=0> <color=green>{2}%</color> " + ARROW_TAG;
    public const string PRICE_FORMAT = "{0} <sprite=0>";
    // the card shows a soldier's or vehicle's preview object smaller than its own size; the purchase popup at full size
    public const float SOLDIER_PREVIEW_SCALE = 0.75f;
    public const float VEHICLE_PREVIEW_SCALE = 0.5f;

    public Text? txtTitle;
    public UIRect[] rectIconPromotes = [];
    public UIRect[] bgPromotes = [];
    public Text? txtStatDMG;
    public Text? txtStatHealth;
    public UIRect? rectStar;
    public UIRect? iconNextStar;
    public Text? txtSalePercent;
    public Text? txtPriceOriginal;
    public Text? txtPrice;
    public Button? btnBuy;
    public TimerTMP? timerReset;

    /// <summary>The offer on show; null before the first fill.</summary>
    public RankUpOffer? Offer { get; private set; }

    protected override void Awake()
    {
        if (timerReset is null) return;
        timerReset.onStartTimer = () => timerReset.timeText?.gameObject.SetActive(true);
        // past midnight the card stays until the next listing drops the offer
        timerReset.onStopTimer = () => timerReset.timeText?.gameObject.SetActive(false);
    }

    public void UpdateUI(RankUpOffer data, Action? onClick_BuyFail_Extend)
    {
        Offer = data;
        var offers = RankUpOfferController.instance;
        if (txtTitle is not null) txtTitle.text = Localization.Get(TERM_TITLE).Replace("%{0}", data.rank.ToString(CultureInfo.InvariantCulture));
        ShowIcon(rectIconPromotes, data, scaled: true);
        for (var i = 0; i < bgPromotes.Length; i++) bgPromotes[i].gameObject.SetActive(i == (data.rank == 4 ? 0 : 1));
        ShowStats(data, txtStatDMG, txtStatHealth);
        if (rectStar is not null)
        {
            var stars = rectStar.transform;
            for (var i = 0; i < stars.childCount; i++) stars.GetChild(i).gameObject.SetActive(i < data.rank);
            // in the row's own space: the card may be mid-way through its popup's scale-in
            if (iconNextStar is not null && data.rank - 1 >= 0 && data.rank - 1 < stars.childCount && iconNextStar.transform.parent == stars.parent)
                iconNextStar.transform.localPosition = stars.localPosition + stars.GetChild(data.rank - 1).localPosition;
        }
        if (txtSalePercent is not null) txtSalePercent.text = ItemText.Percent(ItemText.PERCENT, data.saleType * 25 + 25);
        if (txtPriceOriginal is not null) txtPriceOriginal.text = string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, offers.GetGemNotForSale(data));
        if (txtPrice is not null) txtPrice.text = string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, offers.GetGemToBuy(data));
        if (btnBuy is not null)
        {
            btnBuy.onClick.RemoveAllListeners();
            btnBuy.onClick.AddListener(() =>
            {
                // the purchase itself does not test the wallet: short of gems the player goes to the gem packs
                if (RankUpOfferController.instance.CanBuyRankUpOffer(data)) RankUpOfferController.instance.BuyRankUpOffer(data);
                else onClick_BuyFail_Extend?.Invoke();
                AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        var format = Localization.Get(TERM_TIME_END).Replace("%{format}", "{1:00}:{2:00}:{3:00}");
        timerReset?.StartTimer(data.TimeDelete().TotalSeconds, format);
    }

    /// <summary>
    /// Of the kind containers only the offer's shows, and in it only the child of the item's id. A soldier or
    /// vehicle also loads its preview object into its container, scaled down on the card when <paramref name="scaled"/>.
    /// </summary>
    public static void ShowIcon(UIRect[] kinds, RankUpOffer data, bool scaled)
    {
        for (var k = 0; k < kinds.Length; k++)
        {
            var shown = k == data.type;
            // a hidden container's loader releases its preview as it goes off
            kinds[k].gameObject.SetActive(shown);
            if (!shown) continue;
            var t = kinds[k].transform;
            for (var c = 0; c < t.childCount; c++) t.GetChild(c).gameObject.SetActive(c == data.id);
            if (kinds[k].gameObject.GetComponent<UILoadObjectPreview>() is not { } preview) continue;
            var scale = !scaled ? 1f : data.Type == RankUpOfferType.Vehicle ? VEHICLE_PREVIEW_SCALE : SOLDIER_PREVIEW_SCALE;
            preview.LoadObject(data.id, loaded => loaded.transform.localScale = new Vector3(scale));
        }
    }

    /// <summary>The stat lines of the offer (card and purchase popup alike): now and after, per kind.</summary>
    public static void ShowStats(RankUpOffer data, Text? dmg, Text? health, int? rankBefore = null)
    {
        dmg?.gameObject.SetActive(true);
        health?.gameObject.SetActive(true);
        var (dmgLine, healthLine) = StatLines(data, RankUpOfferController.instance.GetPowewChange(data, rankBefore));
        if (dmg is not null)
        {
            dmg.gameObject.SetActive(dmgLine is not null);
            dmg.text = dmgLine ?? "";
        }
        if (health is not null)
        {
            health.gameObject.SetActive(healthLine is not null);
            health.text = healthLine ?? "";
        }
    }

    // seven significant digits, as a float prints by default: 0.15 × 100 reads 15, not 15.000001
    private static string Figure(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The two stat texts of an offer from its (now, after) pairs; null for a line the kind hides.</summary>
    public static (string? dmg, string? health) StatLines(RankUpOffer data, List<(float before, float after)> change)
    {
        string? Line(string term, int pair, bool percent)
        {
            // an item gone since the offer was made has no figures: its line stays hidden
            if (pair >= change.Count) return null;
            var (before, after) = change[pair];
            return percent
                ? string.Format(CultureInfo.InvariantCulture, PERCENT_FORMAT, Localization.Get(term), ItemText.Percent("{0}", before * 100f), ItemText.Percent("{0}", after * 100f))
                : string.Format(CultureInfo.InvariantCulture, PLAIN_FORMAT, Localization.Get(term), Figure(before), Figure(after));
        }
        return data.Type switch
        {
            RankUpOfferType.Soldier => (Line(TERM_DMG, 0, false), Line(TERM_HEALTH, 1, false)),
            RankUpOfferType.Weapon => (Line(TERM_DMG, 0, false), null),
            RankUpOfferType.Armor or RankUpOfferType.Helmet => (null, Line(TERM_HEALTH, 0, false)),
            RankUpOfferType.Vehicle => (Line(TERM_DAMAGE_BONUS, 0, true), Line(TERM_HEALTH_BONUS, 1, true)),
            _ => (null, null),
        };
    }
}
