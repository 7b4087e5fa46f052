using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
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

    private Vector2 _lidClosed;
    private Tween? _tween;

    public string CurrentAnimation { get; private set; } = "";

    protected override void Awake()
    {
        if (_lid is not null) _lidClosed = _lid.rectTransform.anchoredPosition;
    }

    /// <summary>"Open" once, "Idle" looping after it.</summary>
    public void PlayOpen()
    {
        _tween?.Kill();
        TweenRunner.Kill(transform);
        CurrentAnimation = ANIM_OPEN;
        if (_lid is null) { Idle(); return; }
        var lid = _lid.transform;
        _lid.rectTransform.anchoredPosition = _lidClosed;
        lid.localEulerZ = 0f;
        lid.LocalRotateTo(24f, _durationOpen).WithEase(Ease.OutBack).InRealTime();
        _tween = _lid.rectTransform.AnchorPosTo(_lidClosed + new Vector2(-18f, _lidRise), _durationOpen).WithEase(Ease.OutBack).InRealTime().WhenComplete(Idle);
    }

    private void Idle()
    {
        CurrentAnimation = ANIM_IDLE;
        transform.localScale = Vector3.One;
        _tween = transform.ScaleTo(new Vector3(1.04f, 0.97f, 1f), 0.6f).WithEase(Ease.InOutSine).WithLoops(-1, LoopType.Yoyo).InRealTime();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
