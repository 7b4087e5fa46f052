/*
 * Runs a development menu that adds chosen soldiers to the roster and loads level scenes.
 * TestSceneMenu.Build opens the screen, attaches the TestSelectCharacters component, creates the
 * drop-downs and registers them in its list, then lays out the scene buttons. Each change of a
 * drop-down calls UpdateCharacter, and so does Start, which brings in the preselected soldiers
 * without a click.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Dev.Testing;

/// <summary>
/// The test scene menu: drop-downs whose choices join the roster as default soldiers, and one button per
/// level scene (chapters, tutorial, boss test, blank level).
/// </summary>
public sealed class TestSelectCharacters : Behaviour
{
    public List<Dropdown> _dropDowns = [];

    protected override void Start() => UpdateCharacter();

    /// <summary>
    /// Reads all the drop-downs again on each call and only adds: a soldier chosen earlier stays in
    /// the roster after the choice changes. If two drop-downs show the same soldier, the second
    /// finds the record just added and is skipped.
    /// </summary>
    public void UpdateCharacter()
    {
        var roster = CharacterDataController.instance;
        foreach (var dropDown in _dropDowns)
        {
            // one record a soldier: a second of the same id would split his progress
            if (roster.ListCharacterInf.Any(c => c.id == dropDown.value)) continue;
            // The position in the drop-down serves as the soldier's id. That holds only while the
            // CharacterEnum values run from 0 without gaps, as the options are the enum's names in
            // value order.
            roster.ListCharacterInf.Add(roster.GetCharacterInfDefault(dropDown.value));
        }
    }

    /// <summary>
    /// Chapters count from 0 here, while the buttons show them from 1.
    /// </summary>
    public void Play(int level) => SceneController.instance.LoadChapter(level);

    public void Tutorial() => SceneController.instance.LoadTutorial();

    public void LoadBoss() => SceneController.instance.LoadBossTest();

    public void LoadBlankLevel() => SceneController.instance.LoadBlankLevel();
}

/// <summary>Builds the test scene menu, a development scene.</summary>
public static class TestSceneMenu
{
    public const string SceneName = "TestScenes";
    /// <summary>
    /// Must not exceed the number of soldiers, since each drop-down preselects the option at its
    /// own index.
    /// </summary>
    public const int DropDowns = 3;

    public static void Build(Scene scene)
    {
        var (root, c) = DevScreen.Open("TestScenes", "Dev/test_menu_title");
        var t = root.transform;
        Label(t, "Soldiers", new Vector2(c.X, 120), new Vector2(900, 30), T("Dev/test_menu_soldiers"), 20);
        var menu = root.AddComponent<TestSelectCharacters>();
        var names = Enum.GetNames<CharacterEnum>();
        for (var i = 0; i < DropDowns; i++)
        {
            var box = Panel(t, $"Soldier{i}", new Vector2(c.X - 300 + i * 300, 170), new Vector2(260, 44), new Color(0.25f, 0.3f, 0.4f));
            box.sprite = ScreenSprites.Button;
            var list = box.gameObject.AddComponent<Dropdown>();
            list.options.AddRange(names);
            list.captionText = Label(box.transform, "Caption", new Vector2(c.X - 300 + i * 300, 170), new Vector2(240, 40), names[0], 20);
            list.itemHeight = 30;
            list.maxListHeight = 420;
            // The boxes open on options 0, 1 and 2, so the menu starts with three different
            // soldiers. No event is needed, because the component's Start reads the values.
            list.SetValueWithoutNotify(i);
            // The new value is ignored because UpdateCharacter reads it from the list itself.
            list.onValueChanged.AddListener(_ => menu.UpdateCharacter());
            menu._dropDowns.Add(list);
        }
        var buttons = new List<(string name, string caption, Action act)>();
        for (var i = 0; i < SceneNames.ChapterCount; i++)
        {
            // Each lambda needs its own copy. The loop variable is shared by all passes, so
            // capturing it would make every chapter button load ChapterCount.
            var chapter = i;
            buttons.Add(($"Chapter{i + 1}", string.Format(System.Globalization.CultureInfo.InvariantCulture, T("Dev/test_menu_chapter"), i + 1), () => menu.Play(chapter)));
        }
        buttons.Add(("Tutorial", T("Dev/test_menu_tutorial"), menu.Tutorial));
        buttons.Add(("BossTest", T("Dev/test_menu_boss"), menu.LoadBoss));
        buttons.Add(("BlankLevel", T("Dev/test_menu_blank"), menu.LoadBlankLevel));
        buttons.Add(("DragAndDrop", T("Dev/test_menu_drag"), DragAndDropScene.Open));
        buttons.Add(("Back", T("Dev/test_menu_back"), () => SceneController.instance.LoadMenu()));
        for (var i = 0; i < buttons.Count; i++)
        {
            var (name, caption, act) = buttons[i];
            // Fills rows of four, 280 apart across and 76 down. Button 5 is in column 1 of row 1,
            // at x = c.X - 140 and y = 356.
            Button(t, name, new Vector2(c.X - 420 + i % 4 * 280, 280 + i / 4 * 76), new Vector2(250, 56), caption, act);
        }
    }

    private static string T(string term) => DevScreen.T(term);
}
