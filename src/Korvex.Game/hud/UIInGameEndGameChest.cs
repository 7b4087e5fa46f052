namespace Korvex.Game.Hud;

/// <summary>
/// The end panel's reward chest: "Open" throws the lid up once, then "Idle" rocks the open chest on a
/// loop. Both run in real time, since the level is paused under the panel.
/// </summary>
public sealed class UIInGameEndGameChest : Behaviour
{
    public const string ANIM_OPEN = "Open";
    public const string ANIM_IDLE = "Idle";

    public Image? _box;
    public Image? _lid;
    public float _durationOpen = 0.45f;
    public float _lidRise = 46f;

    private Vector2? _lidClosed;
    private Tween? _tween;

    public string CurrentAnimation { get; private set; } = "";

    /// <summary>"Open" once, "Idle" looping after it.</summary>
    public void PlayOpen()
    {
        _tween?.Kill();
        TweenRunner.Kill(transform);
        CurrentAnimation = ANIM_OPEN;
        if (_lid is null) { Idle(); return; }
        var lid = _lid.transform;
        // the lid's laid-out place is where it closes
        var closed = _lidClosed ??= _lid.rectTransform.anchoredPosition;
        _lid.rectTransform.anchoredPosition = closed;
        lid.localEulerZ = 0f;
        lid.LocalRotateTo(24f, _durationOpen).WithEase(Ease.OutBack).InRealTime();
        _tween = _lid.rectTransform.AnchorPosTo(closed + new Vector2(-18f, _lidRise), _durationOpen).WithEase(Ease.OutBack).InRealTime().WhenComplete(Idle);
    }

    private void Idle()
    {
        CurrentAnimation = ANIM_IDLE;
        transform.localScale = Vector3.One;
        _tween = transform.ScaleTo(new Vector3(1.04f, 0.97f, 1f), 0.6f).WithEase(Ease.InOutSine).WithLoops(-1, LoopType.Yoyo).InRealTime();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
