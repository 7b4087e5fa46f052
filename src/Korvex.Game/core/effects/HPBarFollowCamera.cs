namespace Korvex.Game.Core.Effects;

/// <summary>A health bar pinned to the camera that keeps its own size and facing when its parent scales or flips.</summary>
public class HPBarFollowCamera : Behaviour
{
    public Vector3 offset;
    public Transform? cameraCache;
    public Vector3 _defaultScale;
    public Vector3 _currentScale;

    protected override void Awake() => _defaultScale = transform.localScale;

    protected override void OnEnable() => cameraCache = Camera.main?.transform;

    protected override void LateUpdate()
    {
        if (cameraCache == null) return;
        transform.position = cameraCache.position + offset;
        var parentScale = transform.parent?.localScale ?? Vector3.One;
        // a parent squashed to nothing would give an infinite scale; keep the last one
        if (parentScale.X == 0 || parentScale.Y == 0) return;
        transform.localScale = new Vector3(_defaultScale.X / parentScale.X, _defaultScale.Y / parentScale.Y, _currentScale.Z);
    }
}
