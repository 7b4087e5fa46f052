/*
 * Drives the items development screen through its buttons, as a user would: grant resources, buy a
 * soldier, level it up, then restart and read the soldier back from the saved profile.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class ItemsDevSceneTests : ItemsFixture
{
    private static (PlaceholderButtonList buttons, ItemsDevListing listing) Open()
    {
        SceneManager.RegisterBuilder(ItemsDevScene.SceneName, ItemsDevScene.Build);
        SceneManager.LoadSceneAsync(ItemsDevScene.SceneName);
        Assert.True(HeadlessHost.RunUntil(() => SceneManager.GetSceneByName(ItemsDevScene.SceneName) is { isLoaded: true }, 120));
        return (Behaviour.FindFirstObjectByType<PlaceholderButtonList>()!, Behaviour.FindFirstObjectByType<ItemsDevListing>()!);
    }

    [Fact]
    public void The_dev_screen_buys_and_levels_a_soldier_and_the_change_survives_a_restart()
    {
        var (buttons, listing) = Open();
        Assert.Equal(18, listing.Lines().Count);
        buttons.Press("Grant resources");
        // The id is kept because buying can move the soldier within the list; the selection is
        // looked up again by id before the next button acts on it.
        var id = ((CharacterInf)listing.Selected()!).id;
        buttons.Press("Unlock (gems)");
        listing.selected = CharacterDataController.instance.ListCharacterInf.FindIndex(c => c.id == id);
        buttons.Press("Level +10");
        Assert.StartsWith("Done", listing.status);
        // The id is padded to two characters, so "#1 " does not match a line for "#10".
        Assert.Contains($"#{id,-2}", listing.Lines()[listing.selected]);

        Restart();
        Assert.Equal(11, CharacterDataController.instance.GetCharacter(id)!.level);
    }
}
