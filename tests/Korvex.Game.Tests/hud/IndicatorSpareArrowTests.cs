namespace Korvex.Game.Tests.Hud;

[Collection("Engine")]
public sealed class IndicatorSpareArrowTests : IDisposable
{
    public IndicatorSpareArrowTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    // a spare made ahead for a kept copy is placed as a copy made at the start would be, and is that spare
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_first_start_gets_its_arrow_on_the_enemy_upright_and_switched_on_spare_or_not(int spares)
    {
        var root = new GameObject("Hud");
        var holder = new GameObject("Indicators");
        holder.transform.SetParent(root.transform, false);
        var controller = root.AddComponent<IndicatorController>();
        controller._characterIndicator = IndicatorController.BuildTemplate("CharacterIndicator", Korvex.Engine.Rendering.Color.red, Indicator.IndicatorType.Character);
        controller._characterIndicator.transform.SetParent(holder.transform, false);
        // off the enemy's spot and turned: a spare keeps its template's place until it is put on its enemy
        controller._characterIndicator.transform.localPosition = new Vector3(5f, -5f, 0f);
        controller._characterIndicator.transform.eulerZ = 45f;
        Assert.Same(controller, IndicatorController.Current);
        IndicatorController.Current!.KeepSpareArrows(spares);
        Assert.Equal(1 + spares, holder.transform.childCount);

        var enemy = new GameObject("Enemy");
        enemy.transform.position = new Vector3(3f, 2f, 0f);
        enemy.transform.eulerZ = 30f;
        InGameEvent.OnEnemyCreated?.Invoke(enemy);

        Assert.Equal(1, holder.transform.childCount);
        var arrow = Assert.Single(enemy.transform.Children);
        Assert.NotNull(arrow.GetComponent<Indicator>());
        Assert.True(arrow.gameObject.activeSelf);
        Assert.Equal(new Vector3(3f, 2f, 0f), arrow.position);
        Assert.Equal(0f, arrow.eulerZ, 3);
    }
}
