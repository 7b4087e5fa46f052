/*
 * Keeps the player's vehicles as three lists: every vehicle, the unlocked ones, and the server
 * records of the unlocked ones. InitData builds them from the save store, and UpdateDataFromServer
 * rebuilds them from a server list. A vehicle in the unlocked list is the same object as in the
 * full list, so a change shows in both. The existence of a save entry is what marks a vehicle as
 * owned on the next load, so unlocking writes one and losing a vehicle deletes it.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>
/// Owner of every vehicle, the same way the roster owns soldiers: one record per VehicleInfoSheet row in
/// SortKXObj order, an entry "vehi{id}" per unlocked vehicle, and a server record for each.
/// </summary>
public sealed partial class VehicleController : NMSingleton<VehicleController>
{
    /// <summary>
    /// Id 7 gives "vehi7". The save store hashes this text, so changing the format makes existing
    /// entries unfindable.
    /// </summary>
    public const string key = "vehi{0}";

    private static Dictionary<int, string> _key_save_load = new();

    /// <summary>
    /// Orders the full list only; the unlocked list stays in id order after a load, with later
    /// unlocks at the end.
    /// </summary>
    public readonly SortKXObj sort = new();
    private List<VehicleInf> _listVehicle = new();
    private List<VehicleInf> _listVehicleUnLocked = new();
    private List<VehicleInfoServer> _listVehicleServer = new();

    public event Action<VehicleInf>? onUnlockNewVehicle;
    public event Action<VehicleInf>? onUpgrade;
    public event Action<int, long>? onUpgradeLevel;
    public event Action<List<RESOURCE_TYPE>>? onUpgradeFail;

    public readonly List<RESOURCE_TYPE> listResourceMissing = new(5);

    static VehicleController() => StaticReset.Register(() => _key_save_load = new Dictionary<int, string>());

    public List<VehicleInf> ListVehicle => _listVehicle;
    public List<VehicleInf> ListVehicleUnLocked => _listVehicleUnLocked;
    public List<VehicleInfoServer> ListVehicleServer => _listVehicleServer;

    public override void Init() => InitData();

    /// <summary>
    /// The design tables must be loaded first: an empty VehicleInfoSheet gives a count of 0 and
    /// three empty lists.
    /// </summary>
    public void InitData()
    {
        var m = VehicleInfoSheet.GetDictionary().Count;
        InitKey(m);
        LoadData(m);
    }

    public void InitKey(int m)
    {
        _key_save_load = new Dictionary<int, string>(m);
        for (var id = 0; id < m; id++) _key_save_load[id] = string.Format(CultureInfo.InvariantCulture, key, id);
    }

    /// <summary>
    /// An id outside the prepared range, or a call before InitKey, gets the same text built on the
    /// spot.
    /// </summary>
    private static string KeyOf(int id) =>
        _key_save_load.TryGetValue(id, out var k) ? k : string.Format(CultureInfo.InvariantCulture, key, id);

    public void LoadData(int m)
    {
        _listVehicle = new List<VehicleInf>(m);
        _listVehicleUnLocked = new List<VehicleInf>();
        _listVehicleServer = new List<VehicleInfoServer>();
        for (var id = 0; id < m; id++)
        {
            VehicleInf record;
            // Exist also opens the entry and rebuilds a damaged one, so a vehicle whose entry
            // cannot be recovered takes the default branch.
            if (Exist(id))
            {
                record = Load(id) ?? throw new InvalidDataException($"Save entry '{KeyOf(id)}' holds no vehicle record.");
                // The entry's existence decides ownership, so the stored state is overridden.
                record.state = KXObjState.UnLock;
                _listVehicleUnLocked.Add(record);
                _listVehicleServer.Add(new VehicleInfoServer(record));
            }
            else
            {
                record = GetVehicleDefault(id);
            }
            _listVehicle.Add(record);
        }
        SortVehi();
    }

    public bool Exist(int id) => SaveLoadHandler.Exist(KeyOf(id));
    public VehicleInf? Load(int id) => SaveLoadHandler.Load<VehicleInf>(KeyOf(id));
    public void Save(VehicleInf vehicleInf) => SaveLoadHandler.Save(KeyOf(vehicleInf.id), vehicleInf);
    public void SortVehi() => _listVehicle.Sort(sort);

    /// <summary>The server's vehicles replace the local ones; vehicles it does not list become locked defaults.</summary>
    public void UpdateDataFromServer(List<VehicleInfoServer>? vehicleInfsServer)
    {
        // Null changes nothing, whereas an empty list locks every vehicle and deletes its save
        // entry.
        if (vehicleInfsServer is null) return;
        var m = VehicleInfoSheet.GetDictionary().Count;
        // The caller's list is kept, not copied, and later unlocks add to it.
        _listVehicleServer = vehicleInfsServer;
        _listVehicle = new List<VehicleInf>(m);
        _listVehicleUnLocked = new List<VehicleInf>();
        for (var id = 0; id < m; id++)
        {
            // Ids at or above the row count stay in the server list but get no local record.
            var server = vehicleInfsServer.Find(s => s.id == id);
            if (server != null)
            {
                var record = new VehicleInf(server);
                _listVehicle.Add(record);
                _listVehicleUnLocked.Add(record);
                Save(record);
            }
            else
            {
                _listVehicle.Add(GetVehicleDefault(id));
                // A leftover entry would make the next LoadData count this vehicle as unlocked
                // again.
                if (Exist(id)) SaveLoadHandler.DeleteKey(KeyOf(id));
            }
        }
        SortVehi();
    }

    /// <summary>
    /// Searches by id because sorting breaks any link between id and position.
    /// </summary>
    public VehicleInf? GetVehicleInf(int id)
    {
        foreach (var v in _listVehicle) if (v.id == id) return v;
        return null;
    }

    public VehicleInfoServer? GetVehicleInfoServer(VehicleInf vehicleInf) => _listVehicleServer.Find(s => s.id == vehicleInf.id);

    public bool IsUnLockVehicle(int id) => GetVehicleInf(id) is { state: KXObjState.UnLock };
    public VehicleInf GetVehicleDefault(int id) => new(id, VehicleInfoSheet.Get(id).rankStart);
    public int GetGemToUnLock(int vehicleId) => VehicleInfoSheet.Get(vehicleId).price;
    public bool CanUnLockByGem(int vehicleId) => ResourceController.instance.currency.gem >= GetGemToUnLock(vehicleId);
    public bool CanShowNoti(VehicleInf vehicleInf) => vehicleInf.state == KXObjState.UnLock;

    public void UnLockVehicle(int vehicleId)
    {
        var v = GetVehicleInf(vehicleId) ?? throw new ArgumentOutOfRangeException(nameof(vehicleId), vehicleId, "no vehicle with this id");
        // Returning here keeps a repeated unlock from adding duplicates to the lists or raising
        // the event twice.
        if (v.state == KXObjState.UnLock) return;
        v.state = KXObjState.UnLock;
        _listVehicleUnLocked.Add(v);
        _listVehicleServer.Add(new VehicleInfoServer(v));
        Save(v);
        SortVehi();
        // Raised last, so handlers see the lists, the save and the order already updated.
        onUnlockNewVehicle?.Invoke(v);
    }

    /// <summary>Buys a locked vehicle. An owned vehicle is not sold again: the gems would buy nothing.</summary>
    public void UnLockVehicleByGem(int vehicleId)
    {
        // An unknown id passes the first test, then throws in the price lookup before any gems are
        // taken.
        if (IsUnLockVehicle(vehicleId) || !CanUnLockByGem(vehicleId)) return;
        var rc = ResourceController.instance;
        var price = GetGemToUnLock(vehicleId);
        rc.currency.MinusGem(price);
        rc.UpdateCurrency();
        UnLockVehicle(vehicleId);
        // Sent after the unlock so that the vehicle list in the message includes the purchase.
        NetworkController.instance.SendMessage(new CSUpdatevehicle(rc.CurrencyServer, _listVehicleServer));
        GameServices.Analytics.ResourceLog(FlowType.Sink, "buy_vehicle", $"buy_vehicle_{vehicleId}", ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), price);
    }

    /// <summary>
    /// Costs no gems and sends no message; null means the reward id is unknown or already owned.
    /// </summary>
    public VehicleInf? TutorialUnLockVehicle()
    {
        var v = GetVehicleInf(TutorialDataController.instance.GetVehicleReward());
        if (v is null || v.state == KXObjState.UnLock) return null;
        UnLockVehicle(v.id);
        return v;
    }

    public void UpdateCharacterServer(VehicleInf vehicleInf) => GetVehicleInfoServer(vehicleInf)?.UpdateData(vehicleInf);

    public void OnUpgrade(VehicleInf vehicleInf)
    {
        // Handlers run before the save, so changes they make to the record are stored and sent
        // too.
        onUpgrade?.Invoke(vehicleInf);
        Save(vehicleInf);
        UpdateCharacterServer(vehicleInf);
        var rc = ResourceController.instance;
        NetworkController.instance.SendMessage(new CSUpgradeVehicle(rc.CurrencyServer, rc.ResourceVehicleServer, GetVehicleInfoServer(vehicleInf)));
    }

    /// <summary>
    /// The tutorial gets a fresh default of vehicle 0, not the player's own record, so changes to
    /// it reach no list.
    /// </summary>
    public VehicleInf? GetCurrentVehicleInfoInGame() => RunMode.Current switch
    {
        SceneState.Tutorial => GetVehicleDefault(0),
        SceneState.Campaign => Campaign.ChapterDataController.instance.GetCurrentVehicleInf(),
        SceneState.TryNow => TryItNowController.Instance?.currentvehicle,
        SceneState.Operation => Campaign.OperationController.instance.GetCurrentVehicleInf(),
        _ => null,
    };
}
