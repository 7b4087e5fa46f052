/*
 * Decides which home-menu badges are lit and tells their views when that changes. Character,
 * vehicle, battle pass and career rank are computed from their controllers, while the shop and ad
 * supplies rest mainly on saved marks in _shopNoti and _adSupplyNoti. A Check method raises such a
 * mark once the controller's Time has passed the stored stamp; opening the exchange tab or ad
 * screen clears it and saves. Init must run before the badges are used, since it loads the marks
 * and subscribes to the controllers. CheckNotifiHome then re-evaluates all six.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// The six home-menu badges (soldier and equipment, vehicle, ad supplies, career rank, battle pass, shop),
/// re-evaluated from the features' state and events; one change callback per badge. For the shop and
/// the ad supplies it keeps what the player has already seen. Nothing here is sent to the server.
/// </summary>
public sealed class MenuNotificationController : NMSingleton<MenuNotificationController>
{
    /// <summary>One badge: raises its callback only when its value changes.</summary>
    public sealed class Notify
    {
        public bool isNoti;
        public Action<bool>? onNoti;

        public void InvokeNoti(bool value)
        {
            if (value == isNoti) return;
            // Stored before the callback, so a handler that reads the matching IsNoti property
            // sees the new value.
            isNoti = value;
            onNoti?.Invoke(value);
        }
    }

    public const string KEY_SHOP_NOTI = "shop_noti";
    public const string KEY_AD_SUPPLY_NOTI = "ad_supply_noti";

    private Notify _notifyCharacter = new(), _notifyVehicle = new(), _notifyAdSupply = new();
    private Notify _notifyCareerRank = new(), _notifyBattlePass = new(), _notifyShop = new();
    private ShopNoti _shopNoti = new();
    private AdsSupplyNoti _adSupplyNoti = new();

    public event Action? onShopNotiChange;
    public event Action? onAdSupplyNotiChange;

    /// <summary>
    /// Plain delegates, not events: += adds a handler and = replaces those already set. They live
    /// in the current Notify object, so handlers assigned before Init are dropped when it creates
    /// new ones.
    /// </summary>
    public Action<bool>? onNotiCharacter { get => _notifyCharacter.onNoti; set => _notifyCharacter.onNoti = value; }
    public Action<bool>? onNotiVehicle { get => _notifyVehicle.onNoti; set => _notifyVehicle.onNoti = value; }
    public Action<bool>? onNotiAdSupply { get => _notifyAdSupply.onNoti; set => _notifyAdSupply.onNoti = value; }
    public Action<bool>? onNotiCareerRank { get => _notifyCareerRank.onNoti; set => _notifyCareerRank.onNoti = value; }
    public Action<bool>? onNotiBattlePass { get => _notifyBattlePass.onNoti; set => _notifyBattlePass.onNoti = value; }
    public Action<bool>? onNotiShop { get => _notifyShop.onNoti; set => _notifyShop.onNoti = value; }

    public bool IsNotiCharacter => _notifyCharacter.isNoti;
    public bool IsNotiVehicle => _notifyVehicle.isNoti;
    public bool IsNotiAdSupply => _notifyAdSupply.isNoti;
    public bool IsNotiCareerRank => _notifyCareerRank.isNoti;
    public bool IsNotiBattlePass => _notifyBattlePass.isNoti;
    public bool IsNotiShop => _notifyShop.isNoti;

    public ShopNoti ShopNiti => _shopNoti;
    public AdsSupplyNoti AdsSupplyNoti => _adSupplyNoti;
    public CareerRankController CareerRankController => CareerRankController.instance;
    public BattlePassController BattlePassController => BattlePassController.instance;

    private static long ExchangeTime => ShopExchangeController.instance.Time;
    private static long ExchangeNextTime => ShopExchangeController.instance.NextTime;
    private static long MileageTime => ShopMileageController.instance.Time;
    private static long MileageNextTime => ShopMileageController.instance.NextTime;

    public override void Init()
    {
        _notifyCharacter = new Notify();
        _notifyVehicle = new Notify();
        _notifyAdSupply = new Notify();
        _notifyCareerRank = new Notify();
        _notifyBattlePass = new Notify();
        _notifyShop = new Notify();

        // A save is used only if its exchange array has one entry per tab, because
        // SelectTabExchange indexes that array by tab; a missing, unreadable or differently sized
        // one is replaced by a fresh record.
        _shopNoti = Load<ShopNoti>(KEY_SHOP_NOTI, "Fail to load ShopNoti") is { isNotiExchanges.Length: ShopExchangeController.TAB_COUNT } shop ? shop : NewShopNoti();
        ShopMileageController.instance.GetMileageShop();
        var changed = CheckMileage();
        // A mileage mark, whether loaded or just raised by CheckMileage, is cleared at start, so
        // it lights again only when a later CheckMileage finds Time past the stamp.
        if (_shopNoti.isNotiMileage)
        {
            _shopNoti.isNotiMileage = false;
            changed = true;
        }
        if (changed)
        {
            SaveShop();
            InvokeNotiShop(_shopNoti.HaveNoti());
        }
        ShopExchangeController.instance.onSelectTab += SelectTabExchange;
        InvokeNotiShop(_shopNoti.HaveNoti());

        var bp = BattlePassController.instance;
        bp.onUpdateBattlePassQuest += CheckBattlePass;
        bp.onBuyBattlePass += CheckBattlePass;
        bp.onClaimBattlePassQuestReward += _ => CheckBattlePass();
        bp.onClaimReward += _ => CheckBattlePass();

        ResourceController.instance.onUpdateResource += CheckCharacter;
        CharacterDataController.instance.onUpgrade += _ => CheckCharacter();
        EquipmentController.instance.onUpgrade += e =>
        {
            if (e.state == KXObjState.UnLock) CheckCharacter();
        };
        ResourceController.instance.onUpdateResource += CheckVehicle;
        VehicleController.instance.onUpgrade += _ => CheckVehicle();
        CheckVehicle();
        CareerRankController.instance.onClaimCareerRankReward += (_, _, _, _) => CheckCareerRank();

        _adSupplyNoti = Load<AdsSupplyNoti>(KEY_AD_SUPPLY_NOTI, "Fail to load AdSupplyNoti") ?? NewAdSupplyNoti();
        AdRewardController.instance.onOpen += GetAdReward;
        AdEmergencyController.instance.onOpen += GetAdEmergency;
        AdLuckySpinController.instance.onOpen += GetLuckyWheel;
    }

    /// <summary>
    /// Returns null in silence when the key does not exist. A save that loads as null or fails with
    /// one of the two caught exceptions logs the failure text first; other exceptions reach the
    /// caller.
    /// </summary>
    private static T? Load<T>(string key, string failure) where T : class
    {
        if (!SaveLoadHandler.Exist(key)) return null;
        try
        {
            if (SaveLoadHandler.Load<T>(key) is { } loaded) return loaded;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
        }
        Debug.LogError(failure);
        return null;
    }

    /// <summary>
    /// Starts with every exchange tab unseen and the stamps at NextTime, so the checks stay quiet
    /// until Time passes them. The field is assigned before saving because SaveShop writes
    /// _shopNoti.
    /// </summary>
    private ShopNoti NewShopNoti()
    {
        var s = new ShopNoti
        {
            timeResetAdReward = 0, timeResetExchange = ExchangeNextTime, timeResetMileage = MileageNextTime,
            isNotiAdReward = true, isNotiMileage = true,
        };
        Array.Fill(s.isNotiExchanges, true);
        _shopNoti = s;
        SaveShop();
        return s;
    }

    /// <summary>
    /// All three marks start lit, so the badge stays on until each of the three ad screens has been
    /// opened. As in NewShopNoti, the field must be set before the save.
    /// </summary>
    private AdsSupplyNoti NewAdSupplyNoti()
    {
        var a = new AdsSupplyNoti
        {
            timeResetAdReward = AdRewardController.instance.NextTime, timeResetAdEmergency = AdEmergencyController.instance.NextTime,
            timeResetLuckyWheel = AdLuckySpinController.instance.NextTime,
            isNotiAdReward = true, isNotiAdEmergency = true, isNotiAdLuckyWheel = true,
        };
        _adSupplyNoti = a;
        SaveAds();
        return a;
    }

    private void SaveShop() => SaveLoadHandler.Save(KEY_SHOP_NOTI, _shopNoti);

    private void SaveAds() => SaveLoadHandler.Save(KEY_AD_SUPPLY_NOTI, _adSupplyNoti);

    private void CheckCharacter()
    {
        var c = CharacterDataController.instance;
        _notifyCharacter.InvokeNoti(c.ListCharacterInf.Any(s => c.CanShowNoti(s) && c.CanUpgrade(s)));
    }

    private void CheckVehicle()
    {
        var v = VehicleController.instance;
        _notifyVehicle.InvokeNoti(v.ListVehicle.Any(x => v.CanShowNoti(x) && v.CanUpgrade(x)));
    }

    private void CheckBattlePass() => _notifyBattlePass.InvokeNoti(BattlePassController.instance.CheckNotifi());

    private void CheckCareerRank() => _notifyCareerRank.InvokeNoti(CareerRankController.instance.CanClaim());

    public void CheckNotifiHome()
    {
        // Clears the stored values without raising callbacks, so that a lit badge reports true
        // again even if it was lit before. A badge that ends up unlit reports nothing here, so a
        // view cannot rely on this call to hide itself.
        foreach (var n in new[] { _notifyCharacter, _notifyVehicle, _notifyAdSupply, _notifyCareerRank, _notifyBattlePass, _notifyShop }) n.isNoti = false;
        CheckCharacter();
        CheckVehicle();
        CheckBattlePass();
        _notifyShop.InvokeNoti(_shopNoti.HaveNoti());
        CheckCareerRank();
        CheckDataTimeNotiAdSupply();
        _notifyAdSupply.InvokeNoti(_adSupplyNoti.HaveNoti());
        _notifyAdSupply.InvokeNoti(_adSupplyNoti.HaveNoti());
        // This check may raise marks, so the shop badge is evaluated again after it; if it was
        // already lit, InvokeNoti ignores the repeat.
        CheckDataTimeNotiShop();
        _notifyShop.InvokeNoti(_shopNoti.HaveNoti());
    }

    public void CheckNotifiShop() => _notifyShop.InvokeNoti(_shopNoti.HaveNoti());

    public void InvokeNotiCharacter(bool value) => _notifyCharacter.InvokeNoti(value);
    public void InvokeNotiVehicle(bool value) => _notifyVehicle.InvokeNoti(value);
    public void InvokeNotiCareerRank(bool value) => _notifyCareerRank.InvokeNoti(value);
    public void InvokeNotiBattlePass(bool value) => _notifyBattlePass.InvokeNoti(value);

    /// <summary>
    /// Raises the change event on every call, because single marks can change while the total does
    /// not: with two exchange tabs unseen, opening one leaves HaveNoti true, so the badge callback
    /// is silent but the event still fires.
    /// </summary>
    public void InvokeNotiShop(bool value)
    {
        onShopNotiChange?.Invoke();
        _notifyShop.InvokeNoti(value);
    }

    public void InvokeNotiAdSupply(bool value)
    {
        onAdSupplyNotiChange?.Invoke();
        _notifyAdSupply.InvokeNoti(value);
    }

    /// <summary>
    /// Equality counts as up to date: with 100 stored, a Time of 100 changes nothing, while 101
    /// relights every tab and moves the stamp to NextTime. Saving and updating the badge are left
    /// to the caller.
    /// </summary>
    private bool CheckExchange()
    {
        if (_shopNoti.timeResetExchange >= ExchangeTime) return false;
        _shopNoti.timeResetExchange = ExchangeNextTime;
        Array.Fill(_shopNoti.isNotiExchanges, true);
        return true;
    }

    private bool CheckMileage()
    {
        if (_shopNoti.timeResetMileage >= MileageTime) return false;
        _shopNoti.timeResetMileage = MileageNextTime;
        _shopNoti.isNotiMileage = true;
        return true;
    }

    public void CheckDataTimeNotiShop()
    {
        // Both checks run before the || so that a renewed exchange does not keep the mileage check
        // from running.
        var exchange = CheckExchange();
        var mileage = CheckMileage();
        if (exchange || mileage) SaveShop();
    }

    public void SelectTabExchange(int index)
    {
        // Ignores an index outside the tabs and a tab already seen, so only the first look after a
        // mark is raised saves and notifies.
        if (index < 0 || index >= _shopNoti.isNotiExchanges.Length || !_shopNoti.isNotiExchanges[index]) return;
        _shopNoti.isNotiExchanges[index] = false;
        SaveShop();
        InvokeNotiShop(_shopNoti.HaveNoti());
    }

    private bool CheckEmergency()
    {
        var t = AdEmergencyController.instance.Time;
        if (_adSupplyNoti.timeResetAdEmergency >= t) return false;
        // Stores the Time just compared, as CheckSupplyAds does, so a repeat call with the same
        // Time returns false; CheckLuckyWheel stores NextTime instead.
        _adSupplyNoti.timeResetAdEmergency = t;
        _adSupplyNoti.isNotiAdEmergency = true;
        return true;
    }

    private bool CheckSupplyAds()
    {
        var t = AdRewardController.instance.Time;
        if (_adSupplyNoti.timeResetAdReward >= t) return false;
        _adSupplyNoti.timeResetAdReward = t;
        _adSupplyNoti.isNotiAdReward = true;
        return true;
    }

    private bool CheckLuckyWheel()
    {
        var wheel = AdLuckySpinController.instance;
        if (_adSupplyNoti.timeResetLuckyWheel >= wheel.Time) return false;
        _adSupplyNoti.timeResetLuckyWheel = wheel.NextTime;
        _adSupplyNoti.isNotiAdLuckyWheel = true;
        return true;
    }

    private void CheckDataTimeNotiAdSupply()
    {
        var emergency = CheckEmergency();
        var supply = CheckSupplyAds();
        var wheel = CheckLuckyWheel();
        if (emergency || supply || wheel) SaveAds();
    }

    /// <summary>
    /// The argument order matters in these three: the check runs first and may raise the very flag
    /// that Looked then clears. Opening the screen after a reset thus stores the new stamp and
    /// leaves the mark off.
    /// </summary>
    public void GetAdReward() => Looked(CheckSupplyAds(), ref _adSupplyNoti.isNotiAdReward);
    public void GetAdEmergency() => Looked(CheckEmergency(), ref _adSupplyNoti.isNotiAdEmergency);
    public void GetLuckyWheel() => Looked(CheckLuckyWheel(), ref _adSupplyNoti.isNotiAdLuckyWheel);

    private void Looked(bool checkChanged, ref bool flag)
    {
        // Taken before the flag is cleared; when neither the stamp nor the mark changed, nothing
        // is saved or raised.
        var changed = checkChanged || flag;
        flag = false;
        if (!changed) return;
        SaveAds();
        InvokeNotiAdSupply(_adSupplyNoti.HaveNoti());
    }
}
