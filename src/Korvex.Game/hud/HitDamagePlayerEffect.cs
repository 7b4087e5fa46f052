namespace Korvex.Game.Hud;

/// <summary>
/// The red flash over the screen when the soldier is hit: one kept fade, id "HitDamagePlayer", that the
/// number manager plays again on every hit.
/// </summary>
public sealed class HitDamagePlayerEffect : Behaviour
{
    public Image? _image;
    public float _alphaHit = 0.8f;
    public float _duration = 0.35f;

    private Tween? _tween;

    public Tween? Flash => _tween;

    protected override void Start()
    {
        if (_image is null) return;
        var image = _image;
        _tween = TweenRunner.To(() => image.color.a, a => image.color = image.color with { a = a }, 0f, _duration).From(_alphaHit).WithTarget(image).WithEase(Ease.OutQuad).WithId(JumpNumberHitManager.TWEEN_HIT_PLAYER).KeepAfterComplete();
        // made at rest: only a hit plays it
        _tween.Complete(false);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
