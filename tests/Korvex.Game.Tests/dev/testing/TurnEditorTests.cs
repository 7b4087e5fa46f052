using System.Numerics;
using Korvex.Dev.Testing;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Dev.Testing;

/// <summary>The blank level's turn editor: dropped enemies become turns with markers, and the eraser takes both.</summary>
[Collection("Engine")]
public sealed class TurnEditorTests : IDisposable
{
    private readonly InGameFixture _fixture = new(new DevToolsProvider());

    public void Dispose() => _fixture.Dispose();

    private static (UITestEnemiesTurnItem item, Transform wave) Editor()
    {
        var wave = new GameObject("WaveBlank").transform;
        var turnBlank = GameObject.CreatePrototype("TurnBlank");
        turnBlank.AddComponent<Turn>();
        turnBlank.AddComponent<TurnReflection>();
        var item = new GameObject("Item").AddComponent<UITestEnemiesTurnItem>();
        item.SetItemData(Templates.Get("enemies/Rifleman"), null, turnBlank, wave);
        return (item, wave);
    }

    private static void Drop(UITestEnemiesTurnItem item, Vector3 at)
    {
        item._isSelected = true;
        item.EndDrag(at);
    }

    [Fact]
    public void Two_enemies_dropped_at_one_point_make_two_turns_each_spawning_one_enemy_there_followed_by_its_marker()
    {
        var (item, wave) = Editor();
        Drop(item, new Vector3(2f, 1f, 5f));
        Drop(item, new Vector3(2f, 1f, 5f));
        var children = Enumerable.Range(0, wave.childCount).Select(wave.GetChild).ToList();
        Assert.Equal(4, children.Count);
        for (var i = 0; i < 4; i += 2)
        {
            var turn = children[i].GetComponent<Turn>()!;
            Assert.Same(Templates.Get("enemies/Rifleman").GetComponent<Enemy>(), turn.enemy);
            Assert.Same(turn.enemy, turn.GetComponent<TurnReflection>()!.enemy);
            Assert.Equal(new Vector3(2f, 1f, 0f), Assert.Single(turn.spawnPos).position);
            Assert.Equal("VisualEnemy_Rifleman", children[i + 1].gameObject.name);
        }
    }

    [Fact]
    public void Erasing_an_enemy_marker_removes_its_turn_and_leaves_the_others()
    {
        var (item, wave) = Editor();
        Drop(item, new Vector3(1f, 0f, 0f));
        Drop(item, new Vector3(4f, 0f, 0f));
        var secondTurn = wave.GetChild(2).gameObject;
        UITestEnemiesTurnErase.Erase(wave.GetChild(1).gameObject);
        HeadlessHost.Step();
        Assert.Equal(2, wave.childCount);
        Assert.Same(secondTurn, wave.GetChild(0).gameObject);
        Assert.Equal(new Vector3(4f, 0f, 0f), wave.GetChild(0).GetComponent<Turn>()!.spawnPos[0].position);

        // anything not placed by the editor is left alone
        var other = new GameObject("Platform");
        UITestEnemiesTurnErase.Erase(other);
        HeadlessHost.Step();
        Assert.True(other);
    }
}
