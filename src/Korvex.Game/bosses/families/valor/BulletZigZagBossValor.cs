namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>A bullet that turns once in flight by a drawn angle; back in the pool it comes back unturned.</summary>
public class BulletZigZagBossValor : Behaviour
{
    public float _timeTurnRotation = 5f;
    public float _turnAngleMin = 60f, _turnAngleMax = 80f;
    public bool _isTurnToLeft;
    private readonly GameTimeWait _wait = new();
    private Coroutine? _turn;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_turn != null) StopCoroutine(_turn);
        _turn = StartCoroutine(TurnOnce());
    }

    protected override void OnDisable()
    {
        if (_turn != null) StopCoroutine(_turn);
        _turn = null;
        transform.localEulerZ = 0f;
        base.OnDisable();
    }

    private IEnumerator TurnOnce()
    {
        var angle = EngineRandom.Range(_turnAngleMin, _turnAngleMax);
        yield return _wait.For(_timeTurnRotation);
        transform.localEulerZ += _isTurnToLeft ? angle : -angle;
        _turn = null;
    }
}
