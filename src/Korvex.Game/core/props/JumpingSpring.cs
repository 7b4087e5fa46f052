/*
 * Drives a launch pad from trigger contacts. An entering collider starts a routine that puts its
 * controller in a shared list, throws it, and then counts fixed steps towards the next throw. The
 * exit handler takes the controller out of that list, and the routine ends itself when it next
 * looks and finds it gone.
 */
namespace Korvex.Game.Core.Props;

/// <summary>
/// Throws a soldier that steps on it upward at once and again every <see cref="_timeToReactive"/>
/// seconds while the soldier stays on it. One routine per entry; it ends when the soldier leaves.
/// </summary>
public class JumpingSpring : Behaviour, ITriggerHandler2D
{
    public float _timeToReactive = 1f;
    public Vector2 _force = new(0, 15);
    public SkeletonAnimation? _spine;
    public string? _animPress;
    public string? _animIdle;
    public ParticleSystem? _fxPress;

    private readonly List<IPlatformerController> _controllersInZone = new();
    private readonly WaitForFixedUpdate waitForFixedUpdate = new();
    private bool _enabledOnce;

    public IReadOnlyList<IPlatformerController> ControllersInZone => _controllersInZone;

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        if (_spine?.AnimationState is { } state && _spine.SkeletonData!.HasAnimation(_animIdle)) state.SetAnimation(0, _animIdle!, true);
    }

    public void OnTriggerEnter2D(Collider2D other) => StartCoroutine(ThrowWhileInside(other));

    public void OnTriggerExit2D(Collider2D other)
    {
        // No routine is stopped here; removing the controller is the signal ThrowWhileInside
        // checks for.
        if (!IsPlayer(other.gameObject) || other.GetComponent<IPlatformerController>() is not { } controller) return;
        _controllersInZone.Remove(controller);
    }

    private IEnumerator ThrowWhileInside(Collider2D other)
    {
        // The routine starts for whatever enters, so other layers and objects without a controller
        // are turned away here.
        if (!IsPlayer(other.gameObject) || other.GetComponent<IPlatformerController>() is not { } controller) yield break;
        _controllersInZone.Add(controller);
        var timer = 0f;
        controller.SetForce(_force);
        OnPress();
        while (true)
        {
            if (!_controllersInZone.Contains(controller)) yield break;
            // The first step counts before the first wait. Repeat throws set the force without
            // OnPress, so animation and effect belong to the entry.
            timer += Time.fixedDeltaTime;
            if (timer >= _timeToReactive)
            {
                controller.SetForce(_force);
                timer = 0f;
            }
            yield return waitForFixedUpdate;
        }
    }

    public void OnPress()
    {
        if (_spine?.AnimationState is { } state && _spine.SkeletonData is { } data)
        {
            // The press plays once on track 0 and the idle is queued behind it, so the spring
            // returns to its loop.
            if (data.HasAnimation(_animPress)) state.SetAnimation(0, _animPress!, false);
            if (data.HasAnimation(_animIdle)) state.AddAnimation(0, _animIdle!, true, 0f);
        }
        _fxPress?.Play();
    }

    private static bool IsPlayer(GameObject go) => LayerUtilities.CompareLayer(go.layer, LayerMask.NameToLayer(InGameConst.LAYER_PLAYER));
}
