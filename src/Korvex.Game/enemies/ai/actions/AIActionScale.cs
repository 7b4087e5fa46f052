namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Tweens its objects to <see cref="_scaleRatio"/> times their scale, once a visit or, with the one-time flag, once in its life.</summary>
public class AIActionScale : AIAction
{
    public Transform[] _objectsToScale = [];
    public BoxCollider2D[] _boxCollider2Ds = [];
    public float _scaleRatio = 1f;
    public float _duration;
    public bool _isScaleOneTime;
    private bool _isScaled;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (!_isScaleOneTime) _isScaled = false;
    }

    public override void PerformAction()
    {
        if (_isScaled) return;
        _isScaled = true;
        foreach (var t in _objectsToScale)
            if (t is not null) t.ScaleTo(t.localScale * _scaleRatio, _duration);
    }
}
