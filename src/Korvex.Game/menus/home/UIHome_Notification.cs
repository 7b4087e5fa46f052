/*
 * Turns the marks on the home buttons on and off as MenuNotificationController reports. Awake
 * hides them, Start attaches the handlers, and only then does a coroutine ask for the home check
 * at the end of the frame, so its reports find the handlers in place.
 */
namespace Korvex.Game.Menus.Home;

/// <summary>The home buttons' red marks, each shown by its badge; the home check runs once the screen has drawn.</summary>
public sealed class UIHome_Notification : Behaviour
{
    public GameObject? soliderEquipment;
    public GameObject? vehicle;
    public GameObject? battlePass;
    public GameObject? shop;
    public GameObject? adsSupplies;

    protected override void Awake()
    {
        foreach (var mark in new[] { soliderEquipment, vehicle, battlePass, shop, adsSupplies }) mark?.SetActive(false);
    }

    protected override void Start()
    {
        var badges = MenuNotificationController.instance;
        badges.onNotiCharacter += on => soliderEquipment?.SetActive(on);
        badges.onNotiVehicle += on => vehicle?.SetActive(on);
        badges.onNotiBattlePass += on => battlePass?.SetActive(on);
        // The shop's lock is tested at each report, so a shop unlocked later can still show its
        // mark.
        badges.onNotiShop += on => shop?.SetActive(on && UIHomeUtilities.IsUnlock_UIShop());
        badges.onNotiAdSupply += on => adsSupplies?.SetActive(on);
        StartCoroutine(CheckAfterFrame());
    }

    private static IEnumerator CheckAfterFrame()
    {
        yield return new WaitForEndOfFrame();
        MenuNotificationController.instance.CheckNotifiHome();
    }

    protected override void OnDestroy()
    {
        if (!MenuNotificationController.HasInstance) return;
        var badges = MenuNotificationController.instance;
        // The lambdas from Start were not kept, so no -= could name them; null empties the whole
        // delegate instead.
        badges.onNotiCharacter = null;
        badges.onNotiVehicle = null;
        badges.onNotiBattlePass = null;
        badges.onNotiShop = null;
        badges.onNotiAdSupply = null;
    }
}
