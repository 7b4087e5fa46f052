namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>A flame left by Valor's rockets: each time it is enabled it burns for a while, then goes back to "FxPool".</summary>
public class BossValorFlameFxControl : Behaviour
{
    public float _timeStay = 15f;
    private readonly GameTimeWait _wait = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        StartCoroutine(DelayDespawn());
    }

    private IEnumerator DelayDespawn()
    {
        yield return _wait.For(_timeStay);
        DespawnFlameFx();
    }

    public void DespawnFlameFx()
    {
        if (gameObject.activeInHierarchy) PoolWrapper.Despawn(InGameConst.POOL_FX, transform);
    }
}
