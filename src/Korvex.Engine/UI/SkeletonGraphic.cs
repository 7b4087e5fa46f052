using Korvex.Engine.Animation;

namespace Korvex.Engine.UI;

/// <summary>
/// A rig drawn in a canvas. The skeleton animation it shows stays off as a world renderer: this graphic steps
/// it once a frame and draws its slots as quads in this rectangle, the rig's origin at the rectangle's centre
/// and <see cref="unitsToCanvas"/> canvas units to a rig unit.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    public SkeletonAnimation? skeletonAnimation;
    public float unitsToCanvas = 100f;

    /// <summary>Shows <paramref name="animation"/>'s rig here: the animation stops drawing in the world and is stepped by this graphic.</summary>
    public void Show(SkeletonAnimation animation)
    {
        skeletonAnimation = animation;
        animation.Initialize(false);
        animation.enabled = false;
    }

    protected internal override void Update()
    {
        skeletonAnimation?.Step(Time.deltaTime, Time.unscaledDeltaTime);
    }

    public override void Populate(UIDrawContext ctx)
    {
        if (skeletonAnimation?.skeleton is not { } skeleton) return;
        ScreenPlacement(rectTransform.rect, out var center, out _, out _);
        var s = transform.lossyScale;
        var scale = new Vector2(unitsToCanvas * MathF.Abs(s.X), unitsToCanvas * MathF.Abs(s.Y));
        var baseColor = skeleton.color;
        foreach (var slot in skeleton.Slots)
        {
            var a = slot.Attachment;
            if (a is null) continue;
            var bone = slot.Bone;
            var local = bone.LocalToSkeleton(a.x, a.y);
            bone.DrawnShape(out var boneRotation, out var boneScaleX, out var boneScaleY);
            var c = slot.color;
            var tinted = Tinted(new Color(baseColor.r * c.r, baseColor.g * c.g, baseColor.b * c.b, baseColor.a * c.a), ctx);
            // rig y grows upward, the screen's downward: points and turns flip
            ctx.Quad(DrawKind.Sprite, center + new Vector2(local.X * scale.X, -local.Y * scale.Y),
                new Vector2(a.width * boneScaleX * scale.X, a.height * boneScaleY * scale.Y), tinted, -(boneRotation + a.rotation), a.Sprite,
                (bone.a * bone.d - bone.b * bone.c) < 0);
        }
    }
}
