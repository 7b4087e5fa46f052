/*
 * Creates, prices, sells and discards discounted one-star upgrades, all held in one saved day
 * record. CompleteNode stores the soldier and vehicle just played; GetRankUpOffer then uses them
 * up to build an offer, if the daily cap and the play target allow it. BuyRankUpOffer charges
 * gems, raises the item and resets the discount count. GetListRankUPOffer first clears a past day
 * and outdated offers, then publishes the list. Changes to the record are saved locally before
 * they are sent to the server.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// After campaign nodes, at most three a day with 3 to 5 plays between them, an offer to raise by one star
/// an item just used: the node's soldier, its weapon, armor or helmet, or the zone's vehicle. The discount
/// grows with the offers made since the last purchase. The record is saved and mirrored with "ev20.1".
/// </summary>
public sealed class RankUpOfferController : NMSingleton<RankUpOfferController>
{
    public const int NUM_SHOW_TO_SALE_50 = 9;
    public const int NUM_SHOW_TO_SALE_75 = 30;
    public const int MAX_OFFER_PER_DAY = 3;
    public const string KEY_RANK_UP_OFFER = "rank_up_offer";

    /// <summary>
    /// Indexed by RankUpOfferType, so the order must match that enum: with all kinds open, a
    /// soldier is picked 4 times in 9 and a weapon 2 in 9.
    /// </summary>
    private static readonly int[] KindWeights = [4, 2, 1, 1, 1];

    private RankUpOfferData _rankUpOfferData = new();

    public event Action<RankUpOffer>? onBuyRankUpOffer;
    public event Action<List<RankUpOffer>?>? onGetListRankUpOffer;

    public RankUpOfferData RankUpOfferData => _rankUpOfferData;
    public List<RankUpOffer>? ListRankUpOffer => _rankUpOfferData.rankUpOffers;

    public override void Init()
    {
        ChapterDataController.instance.onCompleteNode += CompleteNode;
        if (SaveLoadHandler.Exist(KEY_RANK_UP_OFFER) && SaveLoadHandler.Load<RankUpOfferData>(KEY_RANK_UP_OFFER) is { } saved) _rankUpOfferData = saved;
        else
        {
            // a fresh record starts today: its stamp 0 would otherwise make the first server copy send a day reset
            // while the snapshot is still being applied
            _rankUpOfferData = new RankUpOfferData();
            CheckTime(false);
        }
    }

    public void Save() => SaveLoadHandler.Save(KEY_RANK_UP_OFFER, _rankUpOfferData);

    private void Send() => NetworkController.instance.SendMessage(new CSUpdateRankUpOffer(_rankUpOfferData));

    /// <summary>
    /// The server's copy replaces the whole record, so offer objects taken from the old list are no
    /// longer in it. The day check comes last, so a copy from a past day is reset and sent back.
    /// </summary>
    public void UpdateDataFromServer(RankUpOfferData? data)
    {
        if (data is null) return;
        _rankUpOfferData = data;
        Save();
        CheckTime(true);
    }

    private static int NumPlay => ChapterDataController.instance.NumPlay;

    private bool IsNewDay()
    {
        var last = DateTimeUtil.GetDateTimeFromMiliSecond(_rankUpOfferData.lastCheckTime);
        var now = DateTimeUtil.Now;
        // The year test covers the turn of the year: from 31 December to 1 January the day number
        // falls from 365 to 1, but the year rises.
        return now.DayOfYear > last.DayOfYear || now.Year > last.Year;
    }

    /// <summary>
    /// Setting the target to the current play count makes an offer due as soon as a node is
    /// pending. The day's count and list start empty, but numShow carries over, because the
    /// discount builds up across days.
    /// </summary>
    private RankUpOfferData NewDay(int characterId, int vehicleId) =>
        new(NumPlay, AdDay.NowMs, _rankUpOfferData.numShow, 0, characterId, vehicleId, new List<RankUpOffer>());

    public void CompleteNode(int characterId, int vehicleId)
    {
        if (ChapterDataController.instance.ChapterProgress.maxChapterCanPlay == 0) return;
        if (IsNewDay()) _rankUpOfferData = NewDay(characterId, vehicleId);
        else
        {
            // Only the latest node counts: an unused earlier pair is overwritten.
            _rankUpOfferData.characterId = characterId;
            _rankUpOfferData.vehicleId = vehicleId;
        }
        Save();
        Send();
    }

    public void CheckTime(bool updateToServer)
    {
        if (!IsNewDay()) return;
        // The -1 ids mean no node is pending, so IsShowRankUpOffer stays false until CompleteNode
        // stores a soldier.
        _rankUpOfferData = NewDay(-1, -1);
        Save();
        if (updateToServer) Send();
    }

    public bool IsShowRankUpOffer()
    {
        var d = _rankUpOfferData;
        // closed only when no node is pending: soldier 0 in a zone without a vehicle still gets offers
        if (d.characterId < 0 || d.numShowDuringDay >= MAX_OFFER_PER_DAY) return false;
        return NumPlay >= d.target;
    }

    public RankUpOffer? GetRankUpOffer()
    {
        if (!IsShowRankUpOffer()) return null;
        var d = _rankUpOfferData;
        // A copy, since the loop below sets weights to 0 and the shared table must keep its
        // values.
        var weights = KindWeights.ToArray();
        // A kind listed today is not offered twice. Buying removes the offer from the list, so its
        // kind can come up again the same day, still within the daily cap.
        foreach (var o in d.rankUpOffers ?? []) if (o.type is >= 0 and < 5) weights[o.type] = 0;
        // a zone without a vehicle has none to offer
        if (d.vehicleId < 0) weights[(int)RankUpOfferType.Vehicle] = 0;
        var soldier = CharacterDataController.instance.GetCharacter(d.characterId);
        RankUpOffer? offer = null;
        while (offer is null && weights.Sum() > 0)
        {
            var k = Pick(weights);
            // Clearing the weight before the test means a kind that fails is not tried again, so
            // the loop ends after at most five picks.
            weights[k] = 0;
            // found.rank is the rank after the upgrade, so only items now at rank 3 or 4 qualify.
            if (Target((RankUpOfferType)k, soldier, d.vehicleId) is not { } found || found.rank is not (4 or 5)) continue;
            offer = new RankUpOffer
            {
                type = k, id = found.id, uniqueId = found.uniqueId, rank = found.rank,
                saleType = (int)(d.numShow < NUM_SHOW_TO_SALE_50 ? RankUpSaleType.Sale25 : d.numShow < NUM_SHOW_TO_SALE_75 ? RankUpSaleType.Sale50 : RankUpSaleType.Sale75),
                expireTime = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.NextDay()),
            };
            // The next offer needs 3 to 5 more plays: made at play 20, it sets the target to 23,
            // 24 or 25.
            d.UpdateNewTarget(NumPlay);
            (d.rankUpOffers ??= new List<RankUpOffer>()).Add(offer);
            // The node is used up, so another offer needs a new CompleteNode. When no kind
            // qualifies, the ids stay and a later call can try again.
            d.characterId = d.vehicleId = -1;
            d.IncreaseNumShow();
            Save();
        }
        Send();
        return offer;
    }

    // drawn away from play on the background stream; a kind at weight 0 is never picked
    private static int Pick(int[] weights)
    {
        // With weights 4, 2, 1, 1, 1 the sum is 9. A draw of 5 is not below 4, so 4 is taken off,
        // and the remaining 1 is below 2: index 1, the weapon.
        var r = EngineRandom.BackgroundRange(0, weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            if (r < weights[i]) return i;
            r -= weights[i];
        }
        return Array.FindIndex(weights, w => w > 0);
    }

    /// <summary>
    /// Gives the item to raise and its rank after one more star, or null when the kind has nothing
    /// to offer. Soldiers and vehicles carry uniqueId -1 because Owned finds them by id; gear is
    /// found by its unique id.
    /// </summary>
    private static (int id, int uniqueId, int rank)? Target(RankUpOfferType kind, CharacterInf? soldier, int vehicleId)
    {
        var eq = EquipmentController.instance;
        switch (kind)
        {
            case RankUpOfferType.Soldier:
                return soldier is null ? null : (soldier.id, -1, soldier.rank + 1);
            case RankUpOfferType.Weapon:
            case RankUpOfferType.Armor:
            case RankUpOfferType.Helmet:
                // Gear is offered only for an unlocked soldier, and training items are left out
                // below.
                if (soldier is not { state: KXObjState.UnLock }) return null;
                var item = kind switch
                {
                    RankUpOfferType.Weapon => eq.GetWeaponInf(soldier),
                    RankUpOfferType.Armor => eq.GetArmorInf(soldier),
                    _ => eq.GetHelmetInf(soldier),
                };
                return item.IsTranningEquip() ? null : (item.id, item.idUnique, item.rank + 1);
            default:
                return VehicleController.instance.GetVehicleInf(vehicleId) is { } v ? (v.id, -1, v.rank + 1) : null;
        }
    }

    public int GetGemNotForSale(RankUpOffer offer)
    {
        if (offer.type is < 0 or > 4) return 0;
        // The row is that of the rank being reached, so raising a rank 3 item reads row 4.
        var row = RankUpOfferSheet.Get(offer.rank);
        return offer.Type switch
        {
            RankUpOfferType.Soldier => row.soldier,
            RankUpOfferType.Weapon => row.weapon,
            RankUpOfferType.Armor => row.armor,
            RankUpOfferType.Helmet => row.helmet,
            _ => row.vehicle,
        };
    }

    public int GetGemToBuy(RankUpOffer offer)
    {
        var full = GetGemNotForSale(offer);
        return offer.GetSaleType() switch
        {
            RankUpSaleType.Sale25 => (int)(full * 0.75f),
            RankUpSaleType.Sale50 => (int)(full * 0.5f),
            RankUpSaleType.Sale75 => (int)(full * 0.25f),
            _ => full,
        };
    }

    public bool CanBuyRankUpOffer(RankUpOffer offer) => ResourceController.instance.currency.gem >= GetGemToBuy(offer);

    /// <summary>
    /// Contains compares object references here, as RankUpOffer defines no equality of its own, so
    /// callers must pass an object taken from ListRankUpOffer; an equal copy is ignored.
    /// </summary>
    public void BuyRankUpOffer(RankUpOffer offer)
    {
        // an offer no longer listed (bought, or dropped by the rank check) raises nothing again
        var list = _rankUpOfferData.rankUpOffers;
        if (list is null || !list.Contains(offer)) return;
        using var claim = ResourceController.instance.Claiming();
        var wallet = ResourceController.instance;
        var price = GetGemToBuy(offer);
        wallet.currency.MinusGem(price);
        wallet.UpdateCurrency();
        // At most one of these five is filled, so the message carries the new state of just the
        // item that was raised.
        CharacterInfoServer? soldierRecord = null;
        EquipmentInfoServer? weapon = null, armor = null, helmet = null;
        VehicleInfoServer? vehicle = null;
        var eq = EquipmentController.instance;
        switch (offer.Type)
        {
            case RankUpOfferType.Soldier when CharacterDataController.instance.GetCharacter(offer.id) is { } s:
                CharacterDataController.instance.UpgradeRankFree(s);
                soldierRecord = CharacterDataController.instance.GetCharacterInfoServer(offer.id);
                break;
            case RankUpOfferType.Weapon or RankUpOfferType.Armor or RankUpOfferType.Helmet when Owned(offer) is EquipmentInf item:
                eq.UpgradeRankFree(item);
                var record = eq.GetEquipmentInfoServer(item);
                if (offer.Type == RankUpOfferType.Weapon) weapon = record;
                else if (offer.Type == RankUpOfferType.Armor) armor = record;
                else helmet = record;
                break;
            case RankUpOfferType.Vehicle when VehicleController.instance.GetVehicleInf(offer.id) is { } v:
                VehicleController.instance.UpgradeRankFree(v);
                vehicle = VehicleController.instance.GetVehicleInfoServer(v);
                break;
        }
        // Buying at 75 percent off drops the count to 9, so the next offer is at 50 percent; any
        // other purchase starts again at 25.
        _rankUpOfferData.numShow = offer.GetSaleType() == RankUpSaleType.Sale75 ? NUM_SHOW_TO_SALE_50 : 0;
        // Removed before Save and the message, so neither copy still lists the bought offer.
        list.Remove(offer);
        Save();
        NetworkController.instance.SendMessage(new CSUpdateRankUpOffer(_rankUpOfferData, wallet.CurrencyServer, soldierRecord, weapon, armor, helmet, vehicle));
        onBuyRankUpOffer?.Invoke(offer);
        VoranDWHLog.ResourceLog(FlowType.Sink, "rank_up_offer", "rank_up_offer_" + offer.Type, ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), price);
    }

    /// <summary>
    /// Finds the item an offer refers to, or null when the player no longer has it; gear is
    /// searched among the unlocked items only.
    /// </summary>
    private static KXObj? Owned(RankUpOffer offer)
    {
        var eq = EquipmentController.instance;
        return offer.Type switch
        {
            RankUpOfferType.Soldier => CharacterDataController.instance.GetCharacter(offer.id),
            RankUpOfferType.Weapon => eq.ListWeaponUnLocked.Find(e => e.idUnique == offer.uniqueId),
            RankUpOfferType.Armor => eq.ListArmorUnLocked.Find(e => e.idUnique == offer.uniqueId),
            RankUpOfferType.Helmet => eq.ListHelmetUnLocked.Find(e => e.idUnique == offer.uniqueId),
            RankUpOfferType.Vehicle => VehicleController.instance.GetVehicleInf(offer.id),
            _ => null,
        };
    }

    public void CheckRank()
    {
        var list = _rankUpOfferData.rankUpOffers;
        if (list is null) return;
        var removed = false;
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // An offer holds only while its item is exactly one star below it. An offer for rank 4
            // fits a rank 3 item; once that item reaches 4 by other means, 4 + 1 no longer equals
            // 4 and the offer goes.
            if (Owned(list[i]) is { } item && item.rank + 1 == list[i].rank) continue;
            list.RemoveAt(i);
            removed = true;
        }
        if (!removed) return;
        Save();
        Send();
    }

    public void GetListRankUPOffer()
    {
        // The day check runs first, so yesterday's offers are gone before ranks are compared.
        // Listeners may receive null when the record holds no list.
        CheckTime(true);
        CheckRank();
        onGetListRankUpOffer?.Invoke(_rankUpOfferData.rankUpOffers);
    }

    public List<(float before, float after)> GetPowewChange(RankUpOffer offer) => GetPowewChange(offer, null);

    /// <summary>
    /// The stat preview from <paramref name="rankBefore"/> (the item's current rank when null) to the offer's rank,
    /// at the item's current level; the purchase popup passes the rank before the purchase, which the item has left.
    /// </summary>
    public List<(float before, float after)> GetPowewChange(RankUpOffer offer, int? rankBefore)
    {
        // The pairs have a fixed order: damage then health for a soldier, attack boost then health
        // boost for a vehicle, and a single pair for gear. An item no longer owned gives an empty
        // list.
        switch (Owned(offer))
        {
            case CharacterInf s when offer.Type == RankUpOfferType.Soldier:
                var sr = rankBefore ?? s.rank;
                return [(s.GetAttackStat(s.level, sr).dps, s.GetAttackStat(s.level, offer.rank).dps), (s.GetDefensiveStat(s.level, sr).health, s.GetDefensiveStat(s.level, offer.rank).health)];
            case EquipmentInf w when offer.Type == RankUpOfferType.Weapon:
                return [(w.GetAttackStat(w.level, rankBefore ?? w.rank).dps, w.GetAttackStat(w.level, offer.rank).dps)];
            case EquipmentInf a when offer.Type is RankUpOfferType.Armor or RankUpOfferType.Helmet:
                return [(a.GetDefensiveStat(a.level, rankBefore ?? a.rank).health, a.GetDefensiveStat(a.level, offer.rank).health)];
            case VehicleInf v when offer.Type == RankUpOfferType.Vehicle:
                var vr = rankBefore ?? v.rank;
                return [(v.GetAttackBoost(v.level, vr), v.GetAttackBoost(v.level, offer.rank)), (v.GetHealthBoost(v.level, vr), v.GetHealthBoost(v.level, offer.rank))];
            default:
                return [];
        }
    }
}
