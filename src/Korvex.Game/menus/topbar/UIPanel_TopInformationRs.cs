/*
 * Keeps the wallet display in step with ResourceController. Awake publishes the button positions
 * and sets the timer callbacks; Start applies the shop lock, binds the clicks, draws the current
 * values and subscribes to currency changes. From then on OnUpdateGoldCurrency refreshes the texts
 * and starts or stops the countdown, until OnDestroy unsubscribes.
 */
namespace Korvex.Game.Menus.Topbar;

/// <summary>
/// The top bar's wallet: gold, gems, energy with its refill countdown; each entry opens the shop. It also
/// publishes where its buttons are, as targets for icons flying into the wallet.
/// </summary>
public sealed class UIPanel_TopInformationRs : Behaviour
{
    /// <summary>
    /// Uses format arguments 2 and 3, so the timer has to supply at least four. Values 4 and 7
    /// there show as 04:07.
    /// </summary>
    public const string ENERGY_FORMAT = "+1 <sprite name=" + ScreenSprites.IconEnergy + ">  {2:00}:{3:00}";

    public static Vector3 positionButtonEnergy;
    public static Vector3 positionButtonGold;
    public static Vector3 positionButtonGem;

    public CanvasGroup? viewport;
    public Button? btnEnergy, btnGold, btnGem;
    public Text? txtEnergy, txtGold, txtGem;
    public TimerTMP? timerEnergy;
    public UILockButtonManager? uiLockManager;

    static UIPanel_TopInformationRs() => StaticReset.Register(() => positionButtonEnergy = positionButtonGold = positionButtonGem = Vector3.Zero);

    protected override void Awake()
    {
        // The positions are copied once, so a later move of the buttons is not followed here. A
        // button not yet assigned leaves its static unchanged.
        if (btnEnergy is not null) positionButtonEnergy = btnEnergy.transform.position - new Vector3(13, 0, 0);
        if (btnGold is not null) positionButtonGold = btnGold.transform.position - new Vector3(20, 0, 0);
        if (btnGem is not null) positionButtonGem = btnGem.transform.position - new Vector3(20, 0, 0);
        if (timerEnergy is null) return;
        // Set before Start, whose first wallet refresh may already start the timer and needs the
        // hidden label shown.
        timerEnergy.onStartTimer = () => timerEnergy.timeText?.gameObject.SetActive(true);
        timerEnergy.onStopTimer = () => timerEnergy.timeText?.gameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (uiLockManager is not null)
        {
            if (UIHomeUtilities.IsUnlock_UIShop()) uiLockManager.UnlockAll();
            else uiLockManager.LockAll();
        }
        Bind(btnEnergy, () => OpenShop(11));
        Bind(btnGold, () => OpenShop(11));
        Bind(btnGem, () => OpenShop(0));
        var wallet = ResourceController.instance;
        // Draws the present values directly, since the subscription below only brings later
        // changes.
        OnUpdateGoldCurrency(wallet.currency);
        wallet.onUpdateCurency += OnUpdateGoldCurrency;
    }

    protected override void OnDestroy()
    {
        // The wallet may be gone before this panel at teardown. While it lives, it must stop
        // calling a destroyed panel.
        if (ResourceController.HasInstance) ResourceController.instance.onUpdateCurency -= OnUpdateGoldCurrency;
    }

    private static void Bind(Button? button, Action action)
    {
        if (button is null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }

    private static void OpenShop(int tab)
    {
        AudioManager.PlaySound("Sound_UI_Click");
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, tab);
    }

    public void OnUpdateGoldCurrency(Currency currency)
    {
        if (txtGold is not null) txtGold.text = string.Format(CultureInfo.InvariantCulture, "{0}", currency.gold);
        if (txtGem is not null) txtGem.text = string.Format(CultureInfo.InvariantCulture, "{0}", currency.gem);
        var wallet = ResourceController.instance;
        var max = wallet.GetMaxEnergy();
        if (txtEnergy is not null) txtEnergy.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currency.energy, max);
        if (timerEnergy is null) return;
        // Energy at or above the maximum has no countdown: 18 of 30 starts the timer, 30 or 35 of
        // 30 stops it.
        if (currency.energy < max) timerEnergy.StartTimer(wallet.timeSpanUpdateEnergy.TotalSeconds, ENERGY_FORMAT);
        else timerEnergy.Stop();
    }
}
