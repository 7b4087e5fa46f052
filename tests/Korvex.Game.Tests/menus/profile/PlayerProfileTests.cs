/*
 * Drives the player profile through the running menu scene and checks renaming, squad power,
 * career titles, the choice of menu soldier and the layout. Each test begins with OpenProfile,
 * which opens the home with the given soldiers and presses the user shortcut, then acts on the
 * live components and reads back the screen, UserInfo and the network Outbox. Those are
 * singletons, so the static properties look them up again at each use, and the fixture is disposed
 * after each test. The Engine collection keeps these tests from running in parallel with others
 * that share that state.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Profile;

/// <summary>The profile menu in the real menu scene, opened from the home's user shortcut.</summary>
[Collection("Engine")]
public sealed class PlayerProfileTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so each theory row gets its own fixture,
    /// and Dispose ends it before the next row starts.
    /// </summary>
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static UIManager Manager => UIManager.Instance!;
    private static UIPlayerProfileManager Profile => UIHomeUtilities.GetUIMenu(UIElementNameConst.POUUP_PROFILE_PLAYER)!.gameObject.GetComponent<UIPlayerProfileManager>()!;
    private static UserInfo Info => UserInfoController.instance.userInfo;
    /// <summary>
    /// Counts what is in the Outbox so far, so a test takes a reading before it acts and compares
    /// the difference.
    /// </summary>
    private static int NameMessages => NetworkController.instance.Outbox.Count(m => m.EventName == "ev0.3");
    private static CharacterDataController Chars => CharacterDataController.instance;

    /// <summary>
    /// Soldiers and vehicle have to be chosen here because MenuHome.Open receives them before the
    /// profile exists. The wait needs the active menu to be both visible and the profile by name,
    /// since the home is also a visible active menu; the extra half second lets the opened screen
    /// settle.
    /// </summary>
    private static void OpenProfile(int[] soldiers, bool vehicle = false)
    {
        MenuHome.Open(2, soldiers, vehicle);
        Named(Manager.CurActiveMenu!, ProfileScreenBuilder.BUTTON_USER_SHORTCUT)!.onClick.Invoke();
        InGameFixture.Run(() => Manager.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.POUUP_PROFILE_PLAYER, "the profile", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    private static int[] TwoSoldiers => CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.Take(2).ToArray();

    /// <summary>
    /// A refused name leaves the previous one, Player#, in place and sends nothing. Blank text, a
    /// line break, the right-to-left override U+202E and an overlong name are refused; markup is
    /// accepted because it is displayed literally.
    /// </summary>
    [Theory]
    [InlineData("", "Player#", false)]
    [InlineData("   ", "Player#", false)]
    [InlineData("Ada\nLovelace", "Player#", false)]
    [InlineData("Ada\u202ELovelace", "Player#", false)]
    [InlineData("An extremely long player name indeed", "Player#", false)]
    [InlineData("<color=red>Ada</color>", "<color=red>Ada</color>", true)]
    [InlineData("Ada Lovelace", "Ada Lovelace", true)]
    public void A_rename_takes_a_sound_name_at_once_and_refuses_empty_control_and_overlong_ones(string typed, string shown, bool sent)
    {
        OpenProfile(TwoSoldiers);
        // Taken after opening, so messages sent while the scene loaded do not count towards the
        // rename.
        var messages = NameMessages;

        Profile.OnEndEditName(typed);

        Assert.Equal(shown, Info.name);
        Assert.Equal(shown, Profile.txtName!.text);
        Assert.False(Profile.txtName.richText);
        Assert.Equal(messages + (sent ? 1 : 0), NameMessages);
        // markup in a name is drawn as the letters it is
        Assert.Equal(shown, string.Concat(Profile.txtName.Layout().lines.SelectMany(l => l.pieces).Select(p => p.text)));
    }

    [Fact]
    public void The_name_field_is_capped_and_the_home_shortcut_shows_the_name_plainly()
    {
        OpenProfile(TwoSoldiers);
        // Sixty characters go in through the field itself, so this tests the field's own cap,
        // whereas OnEndEditName below skips typing and submits a name directly.
        Profile.inputFieldName!.text = new string('a', 60);
        Assert.Equal(PlayerName.MAX_LENGTH, Profile.inputFieldName.text.Length);
        Profile.OnEndEditName("<b>Ada</b>");
        Manager.OpenMenu(UIElementNameConst.MENU_HOME);
        InGameFixture.RunSeconds(1f);
        var shortcut = Manager.CurActiveMenu!.gameObject.GetComponentInChildren<UIPanel_UserShortcut>()!;
        Assert.Equal("<b>Ada</b>", shortcut.txtName!.text);
        Assert.False(shortcut.txtName.richText);
    }

    /// <summary>
    /// Entry 0 carries the total and has no name, entries 1 and 2 show the two soldiers, and entry
    /// 3 has neither icon nor power.
    /// </summary>
    [Fact]
    public void With_two_soldiers_and_no_vehicle_the_third_slot_and_the_vehicle_slot_stay_empty_and_the_total_is_their_sum()
    {
        OpenProfile(TwoSoldiers);

        // A vehicle could add to the total, so its absence is established before the sum is
        // compared with the soldiers alone.
        Assert.Null(VehicleController.instance.GetStrongGetVehicle());
        var squads = Profile.squads;
        Assert.Equal("", squads[0].txtName!.text);
        var sum = TwoSoldiers.Sum(id => Chars.GetTotalPower(Chars.GetCharacter(id)!));
        Assert.Equal("<sprite=0> " + KMBConvert.ToString(sum), squads[0].txtPower!.text);
        Assert.False(squads[3].rectIcon!.enabled);
        Assert.Equal("", squads[3].txtPower!.text);
        Assert.True(squads[1].rectIcon!.enabled && squads[2].rectIcon!.enabled);
        // Both sides are sorted, so the test requires the same two portraits but not a particular
        // slot for each.
        Assert.Equal(new[] { squads[1].rectIcon!.sprite!, squads[2].rectIcon!.sprite! }.Order(),
            Chars.GetStrongestCharacter().Take(2).Select(c => ScreenSprites.Portrait(c!.id)).Order());
    }

    /// <summary>
    /// Titles combine a group term with a numeral. Rank 0 gives group 0 with I, and rank 7 gives
    /// group 1 with III, so with numerals rising one per rank the second group starts at rank 5.
    /// </summary>
    [Fact]
    public void Career_rank_zero_shows_the_first_title_and_rank_seven_the_second_group_third_numeral()
    {
        OpenProfile(TwoSoldiers);
        Assert.Equal(Localization.Get("UICareerRank/ui_name_rank_0").Replace("%{number}", "I"), Profile.txtNameRank!.text);
        Assert.Equal(Localization.Get("UICareerRank/ui_name_rank_1").Replace("%{number}", "III"), UICareerRank.GetNameRank(7));
        Assert.Equal(ProfileSprites.RankIcon(0), Profile.iconRank!.sprite);
    }

    [Fact]
    public void Choosing_a_menu_soldier_stores_it_once_and_frames_only_its_cell()
    {
        OpenProfile(TwoSoldiers);
        var grid = Profile.gameObject.GetComponentInChildren<UIPanel_ChangeMenuSolider>()!;
        Assert.Equal(2, grid.listCharacterUnlock.Count);
        var other = grid.listCharacterUnlock.First(c => c.id != Info.characters[0]).id;
        // The cells are kept from before the click, so the later frame check proves that these
        // same cells were updated in place.
        var cells = grid.mLoopGridView!.ShownItems.Values.Select(g => g.GetComponent<UIPanel_ChangeMenuSolider_Item>()!).ToList();

        cells.First(c => c.c_idSolider == other).btnSelect!.onClick.Invoke();
        // Read after the click and before the repeat, so the comparison isolates the second,
        // identical choice, which must send nothing.
        var sent = NetworkController.instance.Outbox.Count;
        UIPanel_ChangeMenuSolider.Emit_SetIDMenu_Solider(other, 0);

        Assert.Equal(other, Info.characters[0]);
        Assert.Equal(sent, NetworkController.instance.Outbox.Count);
        Assert.All(cells, c => Assert.Equal(c.c_idSolider == other, c.rectSelected!.activeSelf));
        Assert.Equal(ScreenSprites.Portrait(other), Profile.rectIconAvatar!.sprite);
    }

    [Fact]
    public void The_home_shows_the_home_soldier_and_swaps_it_when_the_profile_picks_another()
    {
        OpenProfile(TwoSoldiers);
        var other = TwoSoldiers.First(id => id != Info.characters[0]);
        // This first choice is made while the profile is in front, so the home has to pick up the
        // stored id when it opens; the second one below arrives while the home is showing.
        UIPanel_ChangeMenuSolider.Emit_SetIDMenu_Solider(other, 0);
        Manager.OpenMenu(UIElementNameConst.MENU_HOME);
        InGameFixture.Run(() => HomePreview()._previewInstance is not null, "the home soldier's preview", 60 * 5);
        Assert.Equal(other, HomePreview()._currentId);

        // picked while the home is shown, the model swaps at once
        var first = TwoSoldiers.First(id => id != other);
        UIPanel_ChangeMenuSolider.Emit_SetIDMenu_Solider(first, 0);
        // Both conditions are needed: the old model already satisfies the first, and a matching id
        // alone would not show that the new model has been created.
        InGameFixture.Run(() => HomePreview()._previewInstance is not null && HomePreview()._currentId == first, "the swapped preview", 60 * 5);
        InGameFixture.RunSeconds(0.2f);
        // the old model is released, not left standing beside the new one
        Assert.Equal(1, HomePreview().transform.childCount);
    }

    private static UILoadObjectPreview HomePreview() =>
        UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_HOME)!.gameObject.GetComponentInChildren<UIHomeSoliderPreview>()!.UISoldierPreview!;

    [Fact]
    public void The_profile_passes_the_shared_checks()
    {
        // A vehicle is included here so that the layout is checked with more of the squad filled
        // than in the other tests.
        OpenProfile(TwoSoldiers, vehicle: true);
        var menu = UIHomeUtilities.GetUIMenu(UIElementNameConst.POUUP_PROFILE_PLAYER)!;
        Assert.Empty(ButtonsOffScreenOrTouching(menu));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(MissingTexts(menu));
        Assert.Empty(ButtonsOffScreenOrTouching(UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_HOME)!));
    }
}
