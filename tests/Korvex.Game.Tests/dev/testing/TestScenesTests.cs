/*
 * Covers the scenes used for testing by hand: the blank level with its drag-and-drop panels, the
 * menu that fills the roster, and the crowd-control component. OpenDragAndDrop opens the blank
 * level and runs it until the soldier and a filled perk panel exist, so tests can look things up
 * immediately afterwards. Results are mostly read from shared state such as the level's enemy
 * list, the roster and the perk generator. Two tests use the plain fixture, one to show that the
 * scenes are not registered and one because CCManagerTest can be added to a bare object.
 */
using Korvex.Dev.Testing;
using Korvex.Dev.Testing.TestSceneInGame;
namespace Korvex.Game.Tests.Dev.Testing;

/// <summary>The test soldier, the drag-and-drop panels in the blank level, the test scene menu and the crowd-control prototype.</summary>
[Collection("Engine")]
public sealed class TestScenesTests : IDisposable
{
    private InGameFixture? _fixture;

    public void Dispose() => _fixture?.Dispose();

    private static void OpenDragAndDrop()
    {
        DragAndDropScene.Open();
        // HasInstance is asked before Instance is read, since the manager may not exist yet during
        // the first frames. A non-empty item list shows that the perk panel has been filled as
        // well.
        InGameFixture.Run(() => ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is not null
            && EngineObject.FindFirstObjectByType<TestSceneInGamePerks>() is { items.Count: > 0 }, "the blank level's drag-and-drop panels", 60 * 10);
    }

    [Fact]
    public void The_test_soldiers_skill_refill_sits_beside_the_skill_controllers_handler_and_leaves_with_him()
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        OpenDragAndDrop();
        var setup = EngineObject.FindFirstObjectByType<SetupPlayerTest>()!;
        var handlers = InGameEvent.OnSetSkillActive!.GetInvocationList();
        Assert.Contains(handlers, h => h.Target is SkillController);
        Assert.Contains(handlers, h => ReferenceEquals(h.Target, setup));
        var health = ObjectInGameManager.Instance.CurrentPlayer!.GetComponent<CharacterHealth>()!;
        // Half of the maximum is cut to a whole number, not rounded: a maximum of 125 would give
        // 62.
        Assert.Equal((long)MathF.Truncate(0.5f * health.MaximumHealth), health.CurrentHealth);

        // Energy is emptied first so that a refill is visible. The signal with true leaves it at
        // 0, and only the one with false fills it.
        SkillData.instance.CurrentEnergy = 0;
        InGameEvent.OnSetSkillActive!.Invoke(true);
        Assert.Equal(0, SkillData.instance.CurrentEnergy);
        InGameEvent.OnSetSkillActive!.Invoke(false);
        Assert.Equal(SkillData.MaxEnergyToActive, SkillData.instance.CurrentEnergy);

        EngineObject.Destroy(setup.gameObject);
        HeadlessHost.Step();
        // Only the test soldier's own handler may go; the skill controller's must survive, which a
        // wholesale clearing of the event would break.
        Assert.DoesNotContain(InGameEvent.OnSetSkillActive!.GetInvocationList(), h => ReferenceEquals(h.Target, setup));
        Assert.Contains(InGameEvent.OnSetSkillActive!.GetInvocationList(), h => h.Target is SkillController);
    }

    [Fact]
    public void Drag_and_drop_lists_every_soldier_and_perk_drops_soldiers_and_enemies_and_counts_perk_levels()
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        OpenDragAndDrop();
        var soldiers = EngineObject.FindFirstObjectByType<TestSceneInGameCharacters>()!;
        var perks = EngineObject.FindFirstObjectByType<TestSceneInGamePerks>()!;
        var enemies = EngineObject.FindFirstObjectByType<TestSceneInGameEnemy>()!;
        Assert.Equal(Enum.GetValues<CharacterEnum>(), soldiers.items.Select(i => i.obj));
        Assert.Equal(Enum.GetValues<PerkType>(), perks.items.Select(i => i.perk));
        Assert.False(perks.item!.gameObject.activeSelf);
        Assert.NotEmpty(enemies.items);

        // a perk added twice from one item shows level 2 and was applied twice
        var item = perks.items.First(i => i.perk == PerkType.ShotUpgradeBrawlerPointBlankShot);
        // The generator is compared with its earlier count, whereas the label is expected to show
        // just this item's own two presses.
        var before = PerkGenerate.Instance.GetNumPerkActive(item.perk);
        item.btnAdd!.onClick.Invoke();
        item.btnAdd!.onClick.Invoke();
        Assert.Equal("2", item.txtLevel!.text);
        Assert.Equal(before + 2, PerkGenerate.Instance.GetNumPerkActive(item.perk));

        // a dropped soldier replaces the one in the level, standing at the drop point
        var old = ObjectInGameManager.Instance.CurrentPlayer!;
        var drop = new Vector3(3f, 2f, 0f);
        // The swap must be complete when EndDrag returns, since the current player is read again
        // without running a frame.
        soldiers.items.First(i => i.obj == CharacterEnum.Leon).EndDrag(drop);
        var now = ObjectInGameManager.Instance.CurrentPlayer!;
        Assert.NotSame(old, now);
        Assert.False(old.activeSelf);
        Assert.Equal((int)CharacterEnum.Leon, CharacterDataController.instance.CurrentCharacter!.id);
        Assert.Equal(drop.X, now.transform.position.X, 3);
        InGameFixture.RunSeconds(0.5f);
        // The reference itself is not null; an engine object converts to false once it has been
        // destroyed. Right after the drop the old soldier was only inactive.
        Assert.False(old);

        // a dropped enemy joins the level's live list; clearing empties it
        var enemy = enemies.items[0].EndDrag(new Vector3(5f, 1f, 0f));
        Assert.Contains(enemy.GetComponent<BaseEnemy>()!, Level.Instance.ListEnemies);
        enemies.Clear();
        Assert.Empty(Level.Instance.ListEnemies);
        Assert.False(enemy.activeSelf);
    }

    [Fact]
    public void The_test_scene_menus_drop_downs_add_each_chosen_soldier_to_the_roster_once()
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        SceneManager.LoadSceneAsync(TestSceneMenu.SceneName);
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<TestSelectCharacters>() is not null, "the test scene menu");
        // One more step gives the menu a frame to start up before its drop-downs are used.
        HeadlessHost.Step();
        var menu = EngineObject.FindFirstObjectByType<TestSelectCharacters>()!;
        var roster = CharacterDataController.instance.ListCharacterInf;
        // The enum value serves as the option index, so the options must follow the order of the
        // enum. Leon and Eagle are expected below without being chosen here.
        menu._dropDowns[0].value = (int)CharacterEnum.Kizan;
        menu.UpdateCharacter();
        // The second call would add duplicates if the roster were not checked first; Single fails
        // on none as well as on two.
        menu.UpdateCharacter();
        foreach (var id in new[] { (int)CharacterEnum.Kizan, (int)CharacterEnum.Leon, (int)CharacterEnum.Eagle })
            Assert.Single(roster, c => c.id == id);
    }

    [Fact]
    public void Without_the_development_tools_no_test_scene_is_registered()
    {
        _fixture = new InGameFixture();
        Assert.False(SceneManager.CanLoad(TestSceneMenu.SceneName));
        Assert.False(SceneManager.CanLoad(DragAndDropScene.SceneName));
    }

    [Fact]
    public void A_stun_is_recorded_once_and_turned_away_during_its_immunity_until_the_cool_down_ends()
    {
        _fixture = new InGameFixture();
        var cc = new GameObject("Enemy").AddComponent<CCManagerTest>();
        cc._timeCdStun = 1f;
        cc.StunEnemy(2f);
        cc.StunEnemy(2f);
        Assert.Equal([CCType.Stun], cc.ListCurrentCC);
        Assert.True(cc._stunImmunity);
        InGameFixture.RunSeconds(1.2f);
        // Immunity lasts for the cool-down of 1 s, not for the 2 s passed to the stun, so it has
        // ended after 1.2 s.
        Assert.False(cc._stunImmunity);
        cc.ImmuAllCC(true);
        cc.StunEnemy(2f);
        // A stun refused by the general immunity must not start the stun's own immunity either.
        Assert.False(cc._stunImmunity);
        cc.ImmuAllCC(false);
        cc.ImmuStun(true);
        InGameFixture.RunSeconds(1.2f);
        // Immunity set by hand has no cool-down to end it, so it outlasts the same 1.2 s that
        // cleared it above.
        Assert.True(cc._stunImmunity);
    }
}
