using System.Runtime.Intrinsics;

namespace Korvex.Engine.Animation;

/// <summary>A bone of a live skeleton: its local pose and, after <see cref="Skeleton.UpdateWorldTransform"/>, its pose in skeleton space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    public float x, y, rotation, scaleX, scaleY;

    /// <summary>Skeleton-space matrix [a b; c d] and origin.</summary>
    public float a, b, c, d, worldX, worldY;

    public float WorldRotation => MathF.Atan2(c, a) * 180f / MathF.PI;
    public float WorldScaleX => MathF.Sqrt(a * a + c * c);
    public float WorldScaleY => MathF.Sqrt(b * b + d * d);
    public Vector2 WorldPosition => new(worldX, worldY);

    // the drawn angle and scales, and the matrix they were worked out from: most bones of a rig hold
    // still from one frame to the next, and drawing would otherwise take an arc tangent and two roots
    // of each every frame. Compared bit for bit (+0 and -0 turn the angle half a circle apart).
    private Vector4 _drawnFrom;
    private float _drawnRotation, _drawnScaleX, _drawnScaleY;
    private bool _drawnMade;

    /// <summary><see cref="WorldRotation"/>, <see cref="WorldScaleX"/> and <see cref="WorldScaleY"/>, worked out again only when the matrix changed.</summary>
    internal void DrawnShape(out float rotation, out float scaleX, out float scaleY)
    {
        var m = new Vector4(a, b, c, d);
        if (!_drawnMade || !Vector128.EqualsAll(m.AsVector128().AsUInt32(), _drawnFrom.AsVector128().AsUInt32()))
        {
            _drawnFrom = m;
            _drawnRotation = WorldRotation;
            _drawnScaleX = WorldScaleX;
            _drawnScaleY = WorldScaleY;
            _drawnMade = true;
        }
        rotation = _drawnRotation;
        scaleX = _drawnScaleX;
        scaleY = _drawnScaleY;
    }

    public void SetToSetupPose()
    {
        x = Data.x;
        y = Data.y;
        rotation = Data.rotation;
        scaleX = Data.scaleX;
        scaleY = Data.scaleY;
    }

    // the sine and cosine of the local angle, kept for the angle (bit for bit) they were taken at: most
    // bones keep their angle from one pose to the next, and every rig is posed every frame
    private int _trigBits = int.MinValue;
    private float _sin, _cos;
    private bool _trigMade;

    internal void UpdateWorld(float skeletonScaleX, float skeletonScaleY)
    {
        var bits = BitConverter.SingleToInt32Bits(rotation);
        if (!_trigMade || bits != _trigBits)
        {
            (_sin, _cos) = MathF.SinCos(rotation * MathF.PI / 180f);
            _trigBits = bits;
            _trigMade = true;
        }
        var sin = _sin;
        var cos = _cos;
        var la = cos * scaleX;
        var lb = -sin * scaleY;
        var lc = sin * scaleX;
        var ld = cos * scaleY;
        if (Parent is null)
        {
            a = la * skeletonScaleX;
            b = lb * skeletonScaleX;
            c = lc * skeletonScaleY;
            d = ld * skeletonScaleY;
            worldX = x * skeletonScaleX;
            worldY = y * skeletonScaleY;
            return;
        }
        var p = Parent;
        a = p.a * la + p.b * lc;
        b = p.a * lb + p.b * ld;
        c = p.c * la + p.d * lc;
        d = p.c * lb + p.d * ld;
        worldX = p.a * x + p.b * y + p.worldX;
        worldY = p.c * x + p.d * y + p.worldY;
    }

    /// <summary>A point of this bone's space in skeleton space.</summary>
    public Vector2 LocalToSkeleton(float lx, float ly) => new(a * lx + b * ly + worldX, c * lx + d * ly + worldY);
}
