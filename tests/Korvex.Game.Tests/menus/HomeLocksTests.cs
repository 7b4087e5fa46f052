using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus;

/// <summary>
/// The home buttons the tutorial keeps locked, read off the real home screen as a player meets it: which buttons
/// wear a lock, that the lock is what a tap lands on, and what the tap says.
/// </summary>
[Collection("Engine")]
public sealed class HomeLocksTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static Menu OpenHome(Tutorial record, int maxChapter)
    {
        TutorialDataController.instance.UpdateTutorial(record);
        ChapterDataController.instance.ChapterProgress.maxChapterCanPlay = maxChapter;
        ChapterDataController.instance.SaveProgress();
        CharacterDataController.instance.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_HOME)?.GetComponent<UIHomeManager>() is { lastRoute: not null },
            "the home screen", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
        return UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_HOME)!;
    }

    private static string[] Locked(Menu home) =>
        HomeMenu.LOCKABLE.Where(b => Named(home, b + HomeMenu.LOCK_SUFFIX) is { gameObject.activeSelf: true }).ToArray();

    private const string Vehicles = HomeMenu.BUTTON_VEHICLES, Shop = HomeMenu.BUTTON_SHOP, Ads = HomeMenu.BUTTON_ADS_SUPPLIES,
        Operations = HomeMenu.BUTTON_OPERATIONS, SupplyDrop = HomeMenu.BUTTON_SUPPLY_DROP;

    public static TheoryData<int, bool, bool, int, string[]> Phases => new()
    {
        // phase, menu tutorial still to show, complete, highest playable chapter → locked buttons
        { 0, true, false, 0, [Operations] },
        { 1, false, false, 0, [Vehicles, Shop, Ads, Operations, SupplyDrop] },
        { 2, false, false, 1, [Shop, Ads, Operations, SupplyDrop] },
        { 3, false, false, 2, [] },
        // a phase ahead of the campaign (a record from another device): Operations still wait for the second chapter
        { 3, false, false, 1, [Operations] },
        { 4, false, false, 3, [] },
        // a record the server brought complete while the campaign stands at its start: nothing stays locked
        { 5, false, true, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Each_tutorial_phase_opens_its_own_home_buttons(int phase, bool toShow, bool complete, int maxChapter, string[] locked)
    {
        var home = OpenHome(new Tutorial(phase, toShow, complete, 0), maxChapter);
        Assert.Equal(locked, Locked(home));
    }

    [Fact]
    public void A_tap_on_a_locked_button_lands_on_its_lock_which_says_so_and_opens_nothing()
    {
        var home = OpenHome(new Tutorial(2, false, false, 0), 1);
        var button = Named(home, Operations)!;
        var overlay = Named(home, Operations + HomeMenu.LOCK_SUFFIX)!;
        InGameFixture.RunSeconds(0.5f);

        // the lock sits over the button, and is what the pointer meets there
        var rect = WorldOf(button);
        Assert.Equal(rect.center, WorldOf(overlay).center);
        var hit = UIEventSystem.RaycastTop(UIScreen.ToScreen(button.transform.position));
        Assert.True(hit is not null && hit.transform.IsChildOf(overlay.transform), $"a tap there meets {hit?.gameObject.name ?? "nothing"}");

        overlay.onClick.Invoke();
        InGameFixture.RunSeconds(0.2f);
        Assert.True(UIToast_Text.Instance.IsShowing);
        Assert.Equal(Localization.Get(UIBox_OverlayLockButtonBase.TERM), UIToast_Text.Instance.Text);
        Assert.Equal(UIElementNameConst.MENU_HOME, UIManager.Instance!.CurActiveMenu!.gameObject.name);

        // an open button wears no lock, and a tap there meets the button itself
        var campaign = Named(home, HomeMenu.BUTTON_CAMPAIGN)!;
        var open = UIEventSystem.RaycastTop(UIScreen.ToScreen(campaign.transform.position));
        Assert.True(open is not null && open.transform.IsChildOf(campaign.transform), $"a tap on Campaign meets {open?.gameObject.name ?? "nothing"}");
    }
}
