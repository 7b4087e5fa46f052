namespace Korvex.Game.Bosses.Families.Bulldozer;

/// <summary>
/// The BeHolder's burning wreck: it burns, explodes, smokes, then moves the run on as the exit gate
/// does (2.8 s after it appears with the defaults), without any gate being entered.
/// </summary>
public class BossBeHolderDeadbody : Behaviour
{
    public GameObject? _fxSmallExplodes;
    public Transform? _fxFlash, _fxDie;
    public GameObject? _fxDeadbodyDecor;
    public Transform? _explodePos;
    public float _delayToExplode = 2.5f;
    public float _delayToDie = 0.3f;

    protected override void Start()
    {
        base.Start();
        StartCoroutine(Burn());
    }

    private IEnumerator Burn()
    {
        _fxSmallExplodes?.SetActive(true);
        Camera()?.ShakePosition(2.5f, 0.25f, 5f, 90f, true);
        yield return new WaitForSeconds(_delayToExplode);
        BossDeath.Fx(_fxDie, (_explodePos ?? transform).position + new Vector3(0f, -3f, 0f));
        BossDeath.Fx(_fxFlash, transform.position);
        yield return new WaitForSeconds(_delayToDie);
        BossDeath.ShakeCamera();
        _fxSmallExplodes?.SetActive(false);
        _fxDeadbodyDecor?.SetActive(true);
        InGameEvent.OnGateEntered?.Invoke();
    }

    private static Transform? Camera() => Korvex.Engine.Rendering.Camera.main?.transform;
}
