/*
 * Adapts plain delegates to the game's service interfaces, so a test can replace one call and
 * leave the rest alone. The profile and shop versions fall back to LocalProfile and RosterShop for
 * a part that was not supplied, while the player lookup falls back to null. Delegates run again on
 * each access, so a value the test changes later is seen by the next read. The analytics version
 * takes no delegates and collects one formatted string per call, in call order.
 */
namespace Korvex.Game.Tests.Core.Services;

/// <summary>Test stand-ins for the game's services, each a function or two.</summary>
public sealed class StandInAds(Action<Action<bool>, int, string> show) : IAdsService
{
    public void ShowRewardedAds(Action<bool> callback, int adType, string placement) => show(callback, adType, placement);
}

public sealed class StandInTexts(Func<string, string> translate) : ITextService
{
    public string Translate(string term) => translate(term);
}

public sealed class StandInPlayers(Func<GameObject?>? player, Func<Transform?>? core) : IPlayerLookup
{
    public GameObject? CurrentPlayer => player?.Invoke();
    public Transform? CurrentPlayerCore => core?.Invoke();
}

/// <summary>The profile's local services, with the given parts replaced.</summary>
public sealed class StandInProfile(
    Func<int>? maxChapter = null, Func<Behaviour?>? routineHost = null,
    Action<int>? addPoint = null, Action<int>? minusPoint = null, Func<int>? point = null) : IProfileServices
{
    private readonly LocalProfile _local = new();

    /// <summary>
    /// The lifted int? is null only when no delegate was given, so a replacement that returns 0 is
    /// kept as 0.
    /// </summary>
    public int MaxChapterCanPlay => maxChapter?.Invoke() ?? _local.MaxChapterCanPlay;
    public string LanguageCode { get => _local.LanguageCode; set => _local.LanguageCode = value; }
    /// <summary>
    /// Tests the delegate itself rather than using ??, because a replacement may return null on
    /// purpose and must not fall through to the local host.
    /// </summary>
    public Behaviour? RoutineHost => routineHost is null ? _local.RoutineHost : routineHost();
    public void SubscribeApplicationPause(Action<bool> handler) => _local.SubscribeApplicationPause(handler);
    /// <summary>
    /// A replacement runs instead of the local profile, which is then not told of the change. A
    /// test that reads points back has to replace BattlePassPoint too.
    /// </summary>
    public void BattlePassAddPoint(int amount) => (addPoint ?? _local.BattlePassAddPoint)(amount);
    public void BattlePassMinusPoint(int amount) => (minusPoint ?? _local.BattlePassMinusPoint)(amount);
    public int BattlePassPoint => point?.Invoke() ?? _local.BattlePassPoint;
}

/// <summary>The real rosters' shop seam, with the given parts replaced.</summary>
public sealed class StandInShop(
    Func<RESOURCE_KIND_SIMPLE, int, bool>? isOwned = null, Action<RESOURCE_KIND_SIMPLE, int>? unlock = null,
    Func<List<CharacterInfoServer>?>? soldiers = null) : IShopServices
{
    private static RosterShop Rosters => RosterShop.Instance;

    /// <summary>
    /// An answer of false from the delegate stands; the real roster is asked only when no delegate
    /// was given.
    /// </summary>
    public bool IsOwned(RESOURCE_KIND_SIMPLE kind, int id) => isOwned?.Invoke(kind, id) ?? Rosters.IsOwned(kind, id);
    public void Unlock(RESOURCE_KIND_SIMPLE kind, int id) => (unlock ?? Rosters.Unlock)(kind, id);
    public List<CharacterInfoServer>? ListCharacterInfoServer() => soldiers is null ? Rosters.ListCharacterInfoServer() : soldiers();
    public List<EquipmentInfoServer>? ListWeaponServer() => Rosters.ListWeaponServer();
    public List<EquipmentInfoServer>? ListArmorServer() => Rosters.ListArmorServer();
    public List<EquipmentInfoServer>? ListHelmetServer() => Rosters.ListHelmetServer();
    public List<VehicleInfoServer>? ListVehicleServer() => Rosters.ListVehicleServer();
}

/// <summary>Records what the game sends to analytics, in the local log's own words.</summary>
public sealed class StandInAnalytics : IAnalyticsService
{
    public readonly List<string> Sent = new();

    public void SessionLog(int sessionTime, string gameMod) => Sent.Add($"session {gameMod}={sessionTime}");
    /// <summary>
    /// itemType is left out of the text, so it cannot be checked through Sent.
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        Sent.Add($"resource {flowType} {itemId} {currency}={amount}");
    public void ResourceLog(int level, FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        Sent.Add($"resource level={level} {flowType} {itemId} {currency}={amount}");
    /// <summary>
    /// Keeps only the number of entries: three of them end the text in "x3".
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValueSimple> entries) =>
        Sent.Add($"resources {flowType} {itemId} x{entries.Count()}");
}
