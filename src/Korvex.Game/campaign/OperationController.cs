/*
 * Holds one operation per weekday in a seven-slot cache, backed by the local save, together with
 * the progress and the last finish result. Init loads progress and result, runs CheckTime without
 * a server message, and then subscribes to the day change. Reads go through CheckAndGetOperation,
 * which fills an empty slot from the save or from GenNewOperation, so callers need not load
 * anything first. Progress and slots share the weekday index, Monday 0 to Sunday 6, which also
 * picks the row of ZoneResources.
 */
namespace Korvex.Game.Campaign;

/// <summary>
/// Owner of the seven weekday operations: only today's is open, it is played zone after zone with
/// the campaign's squad rules and no energy, and at midnight a finished day is generated again for
/// the same weekday of the next week.
/// </summary>
public sealed partial class OperationController : NMSingleton<OperationController>
{
    /// <summary>
    /// The placeholder takes the weekday index, so Monday's operation is stored under
    /// "operation_0".
    /// </summary>
    public const string KEY_OPERATION = "operation_{0}";
    public const string KEY_PROGRESS = "operation_progress";
    public const string KEY_OPERATION_FINISH = "operation_finish";
    public const int NUM_OPERATION = 7;
    public const int ZONE_COUNT = 4;

    /// <summary>
    /// A null slot means not loaded yet, not that the day has no operation; read it through
    /// CheckAndGetOperation.
    /// </summary>
    private Operation?[] _listOperation = new Operation?[NUM_OPERATION];
    /// <summary>Today's operation and the zone in play.</summary>
    public OperationProgress operationProgress = new();
    private OperationFinish _operationFinish = new();
    /// <summary>
    /// Formatted save keys by operation id, filled by GetOperationKey on first use.
    /// </summary>
    private readonly Dictionary<int, string> _keyOperation = new();

    public event Action<OperationFinish?>? onGetOperationFinish;
    public event Action? onGetOperation;
    public event Action<Operation>? onAutoFill;
    public event Action<Operation>? onSelectVehicle;

    /// <summary>Zone resource types by weekday, zones 0 to 3.</summary>
    private static readonly RESOURCE_TYPE[][] ZoneResources =
    [
        [RESOURCE_TYPE.PROMOTE_BOOK, RESOURCE_TYPE.BASIC_TACTICS_BOOK, RESOURCE_TYPE.BASIC_SKILL_BOOK, RESOURCE_TYPE.ADVANCED_TRAINING_TICKET],
        [RESOURCE_TYPE.REFINED_AMMO, RESOURCE_TYPE.BASIC_GUN_MATERIAL, RESOURCE_TYPE.BASIC_GUN_PART, RESOURCE_TYPE.ADVANCED_GUN_BLUEPRINT],
        [RESOURCE_TYPE.DUCT_TAPE, RESOURCE_TYPE.BASIC_HELMET_MATERIAL, RESOURCE_TYPE.BASIC_HELMET_PART, RESOURCE_TYPE.ADVANCED_HELMET_BLUEPRINT],
        [RESOURCE_TYPE.SEWING_KIT, RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, RESOURCE_TYPE.BASIC_ARMOR_PART, RESOURCE_TYPE.ADVANCED_ARMOR_BLUEPRINT],
        [RESOURCE_TYPE.MECHANICAL_PART, RESOURCE_TYPE.BASIC_ELECTRICAL_PART, RESOURCE_TYPE.BASIC_WRENCH, RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT],
        [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GOLD],
        [RESOURCE_TYPE.GEM, RESOURCE_TYPE.GEM, RESOURCE_TYPE.GEM, RESOURCE_TYPE.GEM],
    ];

    public OperationProgress OperationProgress => operationProgress;

    public OperationFinish OperationFinish => _operationFinish;

    public override void Init()
    {
        _listOperation = new Operation?[NUM_OPERATION];
        InitData();
        // Subscribed after InitData, so a day change finds the progress already loaded; unlike the
        // start-up check, this one may report to the server.
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
    }

    /// <summary>
    /// The progress must be loaded before CheckTime, which compares it with today and would
    /// otherwise start from the default of -1.
    /// </summary>
    public void InitData()
    {
        operationProgress = SaveLoadHandler.Exist(KEY_PROGRESS) ? SaveLoadHandler.Load<OperationProgress>(KEY_PROGRESS) : new OperationProgress();
        _operationFinish = SaveLoadHandler.Exist(KEY_OPERATION_FINISH) ? SaveLoadHandler.Load<OperationFinish>(KEY_OPERATION_FINISH) : new OperationFinish();
        CheckTime(false);
    }

    /// <summary>Sunday (0 in the platform's numbering) is 6; any other day is one less.</summary>
    public static int GetIndexByDayOfWeek(DayOfWeek dayOfWeek) => dayOfWeek == DayOfWeek.Sunday ? 6 : (int)dayOfWeek - 1;

    public string GetOperationKey(int id)
    {
        if (!_keyOperation.TryGetValue(id, out var key))
            _keyOperation[id] = key = string.Format(CultureInfo.InvariantCulture, KEY_OPERATION, id);
        return key;
    }

    /// <summary>
    /// Does nothing for an id outside 0 to 6 or for an empty slot, so SaveCurrentOperation can be
    /// called while the progress still holds -1.
    /// </summary>
    public void SaveOperation(int id)
    {
        if (id is >= 0 and < NUM_OPERATION && _listOperation[id] is { } op) SaveLoadHandler.Save(GetOperationKey(id), op);
    }

    public void SaveCurrentOperation() => SaveOperation(operationProgress.currentOperationId);

    public void SaveProgress() => SaveLoadHandler.Save(KEY_PROGRESS, operationProgress);

    public void SaveOperationFinish() => SaveLoadHandler.Save(KEY_OPERATION_FINISH, _operationFinish);

    /// <summary>
    /// Looks in the cache, then in the save, and generates as a last resort. A generated operation
    /// is saved at once, and sent to the server only if logServer is set. Throws for an id outside
    /// 0 to 6, so check an unset progress id first, as GetCurrentOperation does.
    /// </summary>
    public Operation CheckAndGetOperation(int id, bool logServer)
    {
        if (id is < 0 or >= NUM_OPERATION) throw new ArgumentOutOfRangeException(nameof(id), id, "operations are 0 (Monday) to 6 (Sunday)");
        if (_listOperation[id] is { } cached) return cached;
        var key = GetOperationKey(id);
        // A saved operation without zones counts as missing and is generated again, so zone
        // lookups have something to index.
        if (SaveLoadHandler.Exist(key) && SaveLoadHandler.Load<Operation>(key) is { zones.Length: > 0 } saved) return _listOperation[id] = saved;
        var op = _listOperation[id] = GenNewOperation(id);
        SaveOperation(id);
        if (logServer) NetworkController.instance.SendMessage(new CSUpdateOperation(op, null, null));
        return op;
    }

    /// <summary>
    /// Unlike the other getters here, this one tells the server when it had to generate the
    /// operation.
    /// </summary>
    public Operation GetOperation(int id) => CheckAndGetOperation(id, true);

    public List<Operation> GetListOperation()
    {
        var list = new List<Operation>(NUM_OPERATION);
        for (var i = 0; i < NUM_OPERATION; i++) list.Add(CheckAndGetOperation(i, false));
        return list;
    }

    /// <summary>
    /// Replaces all seven slots, with null where the list is shorter, and raises onGetOperation. It
    /// neither saves nor runs CheckTime, in contrast to UpdateDataFromServer.
    /// </summary>
    public void GetOperationFromServer(List<Operation?> operations, OperationProgress operationProgress)
    {
        for (var i = 0; i < NUM_OPERATION; i++) _listOperation[i] = i < operations.Count ? operations[i] : null;
        this.operationProgress = operationProgress;
        onGetOperation?.Invoke();
    }

    /// <summary>
    /// Only builds the operation; the caller puts it in its slot and saves it. Rank and zone levels
    /// are fixed here, so a later rank change shows up only in operations generated afterwards.
    /// </summary>
    public Operation GenNewOperation(int id)
    {
        var rank = UserInfoController.instance.GetRank();
        return new Operation
        {
            id = id,
            state = (int)OperationState.Waiting,
            rank = rank,
            zones = GetZones(PlayOperationLevelSheet.Get(rank), id),
            timeStart = DateTimeUtil.GetMiliSecondFromDateTime(GetTimeStart(id)),
        };
    }

    /// <summary>The coming (or current) date of the operation's weekday, at 00:00.</summary>
    public static DateTime GetTimeStart(int id)
    {
        var today = DateTimeUtil.Now;
        // Converts the Monday-based index to DayOfWeek numbering, where Sunday is 0 and Monday 1.
        var target = id == 6 ? 0 : id + 1;
        // The remainder can be negative in C#, hence the added 7. Monday's operation generated on
        // a Tuesday gives (1 - 2) % 7 = -1, then 6 days ahead; on the weekday itself the result is
        // 0, meaning today.
        var days = ((target - (int)today.DayOfWeek) % 7 + 7) % 7;
        return DateTimeUtil.ResetTimeTo0H(today).AddDays(days);
    }

    /// <summary>
    /// The four zones get the same three levels from the rank's row and differ only in the resource
    /// they pay.
    /// </summary>
    public static ZoneOperation[] GetZones(PlayOperationLevelSheet row, int operationId)
    {
        var zones = new ZoneOperation[ZONE_COUNT];
        for (var i = 0; i < ZONE_COUNT; i++)
            zones[i] = new ZoneOperation([row.level1, row.level2, row.level3]) { resourceType = (int)ZoneResource(operationId, i) };
        return zones;
    }

    /// <summary>
    /// Falls back to GOLD when the operation or zone is out of range, instead of throwing.
    /// </summary>
    public static RESOURCE_TYPE ZoneResource(int operationId, int zone) =>
        operationId is >= 0 and < NUM_OPERATION && zone is >= 0 and < ZONE_COUNT ? ZoneResources[operationId][zone] : RESOURCE_TYPE.GOLD;

    public Operation? GetCurrentOperation() =>
        operationProgress.currentOperationId is >= 0 and < NUM_OPERATION ? CheckAndGetOperation(operationProgress.currentOperationId, false) : null;

    /// <summary>
    /// Null before a zone is started (-1) and once the zone index has passed the last zone.
    /// </summary>
    public Zone? GetCurrentZone() =>
        GetCurrentOperation() is { } op && operationProgress.currentZone >= 0 && operationProgress.currentZone < op.zones.Length ? op.zones[operationProgress.currentZone] : null;

    public bool IsPlayingZone() => operationProgress.currentOperationId >= 0 && operationProgress.currentZone >= 0;

    /// <summary>
    /// With four zones this holds at currentZone 3; it is false when there is no current operation.
    /// </summary>
    public bool IsFinalZone() => GetCurrentOperation() is { } op && op.zones.Length == operationProgress.currentZone + 1;

    public int CurrentEnergy() => 1;

    public int MaxEnergy() => 1;
}
