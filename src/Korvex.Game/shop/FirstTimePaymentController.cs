/*
 * Tracks one saved state number that moves from Lock to CanClaim on a purchase and to Claimed when
 * the player picks a weapon. Init must run first, as it loads the state and lists the weapons
 * whose starting rank is 5. Both steps save the new state before sending it to the server, and a
 * claim raises onClaimWeapon last.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// The first-purchase bonus: the first pack bought opens it, and the player then takes one 5-star
/// weapon of their choice, once.
/// </summary>
public sealed class FirstTimePaymentController : NMSingleton<FirstTimePaymentController>
{
    public const string KEY_FIRST_TIME_PAYMENT = "first_time_payment";

    private int _state;
    private List<int> _weapon5StarIds = new();

    public int State => _state;
    public RewardState StateEnum => (RewardState)_state;
    public IReadOnlyList<int> WeaponIds => _weapon5StarIds;

    public event Action<ResourceValue>? onClaimWeapon;

    public override void Init()
    {
        // Sorting by id fixes what an index means: GetWeaponInfo, GetListWeaponReceive and
        // ClaimWeapon all use positions in this list.
        _weapon5StarIds = WeaponInfoSheet.GetDictionary().Where(p => p.Value.rankStart == 5).Select(p => p.Key).Order().ToList();
        _state = SaveLoadHandler.Exist(KEY_FIRST_TIME_PAYMENT) ? SaveLoadHandler.Load<int>(KEY_FIRST_TIME_PAYMENT) : 0;
    }

    public void UpdateState(int state)
    {
        _state = state;
        SaveLoadHandler.Save(KEY_FIRST_TIME_PAYMENT, _state);
    }

    public void UpdateDataFromServer(int state) => UpdateState(state);

    public void OnPurchase()
    {
        // Only a purchase made in Lock counts, so later ones neither reopen the bonus nor send
        // anything.
        if (_state != (int)RewardState.Lock) return;
        using var claim = ResourceController.instance.Claiming();
        UpdateState((int)RewardState.CanClaim);
        NetworkController.instance.SendMessage(new CSUpdateFirstTimePayment(_state, null));
    }

    public int GetNumWeapon() => _weapon5StarIds.Count;

    public EquipmentInf GetWeaponInfo(int index) => EquipmentController.instance.GetWeaponDefault(_weapon5StarIds[index]);

    public List<EquipmentInf> GetListWeaponReceive() => Enumerable.Range(0, _weapon5StarIds.Count).Select(GetWeaponInfo).ToList();

    public void ClaimWeapon(int index)
    {
        if (_state != (int)RewardState.CanClaim || index < 0 || index >= _weapon5StarIds.Count) return;
        using var claim = ResourceController.instance.Claiming();
        // Passing a concrete id skips the random draw. A weapon already owned is not unlocked
        // again; the result then carries mileage points as its value.
        var result = GachaController.Gacha(RESOURCE_KIND_SIMPLE.ResourceWeapon, 5, _weapon5StarIds[index]);
        ResourceController.instance.AddResource(result);
        UpdateState((int)RewardState.Claimed);
        NetworkController.instance.SendMessage(new CSUpdateFirstTimePayment(_state, EquipmentController.instance.ListWeaponServer));
        onClaimWeapon?.Invoke(result);
    }
}
