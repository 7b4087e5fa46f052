namespace Korvex.Game.Tests.Menus.Soldier;

/// <summary>The real menu scene past the first menu stage, its soldier screen opened from the home's Soldiers button.</summary>
public abstract class SoldierScreenFixture : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public virtual void Dispose() => _fixture.Dispose();

    protected static CharacterDataController Chars => CharacterDataController.instance;
    protected static Currency Wallet => ResourceController.instance.currency;
    protected static ResourceCharacter Books => ResourceController.instance.resourceCharacter;
    protected static UIManager Manager => UIManager.Instance!;
    protected static UISoldierManager Screen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SOLDIER)!.gameObject.GetComponent<UISoldierManager>()!;
    protected static UIPanelSoldierInformation Info => Screen.gameObject.GetComponentInChildren<UIPanelSoldierInformation>()!;
    protected static UIPanelListSolider Roster => Screen.gameObject.GetComponentInChildren<UIPanelListSolider>()!;
    protected static string? TopPopup => Manager.CurActivePopup is { Visible: true } p ? p.gameObject.name : null;

    /// <summary>The page itself, or the popup named opened over it: the training shortfall's by a failed upgrade,
    /// the detail stats' by its button.</summary>
    protected static Component PageOrPopup(Component page, string? popup, Action failUpgrade, Action openDetailStats)
    {
        if (popup is null) return page;
        if (popup == UIPopup_Training_NotEnoughResources.POPUP) failUpgrade();
        else openDetailStats();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(popup, TopPopup);
        return Manager.CurActivePopup!;
    }

    /// <summary>The home screen with <paramref name="owned"/> unlocked and a vehicle; nothing selected yet.</summary>
    protected static void OpenHome(int tutorialPhase = 2, params int[] owned) => OpenHome(true, tutorialPhase, owned);

    /// <summary>
    /// The same; without <paramref name="giftsClaimed"/> the new player's daily gifts are fresh, so the home
    /// opens their popup by itself (the fixture claims them otherwise).
    /// </summary>
    protected static void OpenHome(bool giftsClaimed, int tutorialPhase = 2, params int[] owned)
    {
        if (!giftsClaimed) SaveLoadHandler.DeleteKey(CommanderSupllyController.KEY_COMMANDER_SUPPLY);
        MenuHome.Open(tutorialPhase, owned.Length > 0 ? owned : [MenuHome.FirstSoldier]);
    }

    /// <summary>The Soldiers button pressed; the screen shown with its selection made.</summary>
    protected static void PressSoldiers()
    {
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_SOLDIERS)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_SOLDIER && UISoldierManager.s_soldierSelected is not null, "the soldier screen", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    protected static void Select(CharacterInf soldier)
    {
        UISoldierManager.Emit_OnSelectItemSoldier(soldier);
        HeadlessHost.Step();
    }

    protected static void ShowTab(int index)
    {
        Info.tabManager!.ClickButtonTab(index);
        HeadlessHost.Step();
    }

    protected static void GiveEverything(long amount)
    {
        Wallet.gold = amount;
        ScreenChecks.FillStore(Books, amount);
    }

    protected static void TakeEverything() => GiveEverything(0);
}
