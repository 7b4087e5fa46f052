namespace Korvex.Game.Bosses.Families.Tank2;

/// <summary>A burning patch on the ground that goes back to "FxPool" after a while.</summary>
public class MinibossTank2FlamingPool : Behaviour
{
    public float _timeStay = 4f;

    protected override void OnEnable() => StartCoroutine(DelayDespawnObject());

    private IEnumerator DelayDespawnObject()
    {
        yield return new WaitForSeconds(_timeStay);
        PoolWrapper.Despawn(InGameConst.POOL_FX, transform);
    }
}
