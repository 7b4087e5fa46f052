namespace Korvex.Game.Soldier;

/// <summary>
/// Points the soldier's arms and gun at the aim target: the aim control bone (an object of the
/// soldier) is moved toward the target within a distance band of the core, and after every pose the
/// skeleton's aim bone is turned toward it; the gun point then follows the skeleton's gun bone.
/// </summary>
public class SpineAvatarControl : Behaviour
{
    public float _boneDistanceMin;
    public float _boneDistanceMax = 99f;
    public Transform? _bone;
    public bool _isAimFromShoulder;
    public Transform? _boneAimCtrl;
    public Transform? _boneBullet;
    public float _distanceTooCloseForAimFromShoulder = 1.5f;
    public Transform? _validTarget;
    /// <summary>Skeleton bones: the one turned toward the aim and the one the gun point follows.</summary>
    public string aimBoneName = "aim";
    public string gunBoneName = "gun";

    private Vector3 _originalAimPos;
    private CharacterSpine? _checkAutoAimTarget;
    private SkeletonAnimation? _skeleton;

    /// <summary>The aim bone itself (a legacy name some callers use).</summary>
    public Transform? aimBone { get => _bone; set => _bone = value; }

    protected override void Awake() => _originalAimPos = _bone?.localPosition ?? Vector3.Zero;

    protected override void Start()
    {
        _checkAutoAimTarget = GetComponent<CharacterSpine>();
        _skeleton = _checkAutoAimTarget?.SkeletonAnimation;
        if (_skeleton is not null) _skeleton.UpdateComplete += PoseArms;
    }

    protected override void OnDestroy()
    {
        if (_skeleton is not null) _skeleton.UpdateComplete -= PoseArms;
    }

    protected override void Update()
    {
        _validTarget = _checkAutoAimTarget?.AimTarget();
        if (_bone is null) return;
        if (_validTarget is null) ResetAim();
        else if (_isAimFromShoulder) AimFromShoulderToTarget(_validTarget);
        else AimDefault(_validTarget);
    }

    public void ResetAim()
    {
        if (_bone is not null) _bone.localPosition = _originalAimPos;
    }

    private Vector3 CorePosition() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayerCore is { } core && core
            ? core.position
            : _checkAutoAimTarget?.PlayerCore().position ?? transform.position;

    public void AimDefault(Transform target)
    {
        var core = CorePosition();
        var v = ClampMagnitude(target.position - core, _boneDistanceMin, _boneDistanceMax);
        _bone!.position = core + v;
    }

    public void AimFromShoulderToTarget(Transform target)
    {
        if (_boneAimCtrl is null || _boneBullet is null) return;
        if (Vector3.Distance(_boneAimCtrl.position, target.position) <= _distanceTooCloseForAimFromShoulder) return;
        _bone!.position = target.position - (_boneBullet.position - _boneAimCtrl.position);
    }

    public static Vector3 ClampMagnitude(Vector3 v, float min, float max)
    {
        var sq = v.LengthSquared();
        if (sq > max * max) return sq == 0f ? v : v * (max / MathF.Sqrt(sq));
        if (sq < min * min) return sq == 0f ? v : v * (min / MathF.Sqrt(sq));
        return v;
    }

    // after the animation's pose: the arms turn toward the aim bone, and the gun point sits on the gun bone
    private void PoseArms(SkeletonAnimation anim)
    {
        if (anim.skeleton is not { } skeleton) return;
        var aim = skeleton.FindBone(aimBoneName);
        if (aim is not null && _validTarget is not null && _bone is not null)
        {
            var local = anim.transform.InverseTransformPoint(_bone.position);
            var angle = MathF.Atan2(local.Y - aim.worldY, local.X - aim.worldX) * 180f / MathF.PI;
            var parentRotation = aim.Parent?.WorldRotation ?? 0f;
            aim.rotation = Math.Clamp(NormalizeAngle(angle - parentRotation), -80f, 80f);
            skeleton.UpdateWorldTransform();
        }
        if (_checkAutoAimTarget?.JoxGunPoint is not { } point || skeleton.FindBone(gunBoneName) is not { } gun) return;
        if (point.parent != anim.transform) return;
        point.localPosition = new Vector3(gun.worldX, gun.worldY, point.localPosition.Z);
        point.localEulerZ = gun.WorldRotation;
    }

    private static float NormalizeAngle(float a)
    {
        a %= 360f;
        if (a > 180f) a -= 360f;
        if (a < -180f) a += 360f;
        return a;
    }
}
