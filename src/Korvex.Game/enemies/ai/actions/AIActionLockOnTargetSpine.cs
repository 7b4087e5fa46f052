namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Keeps the aim target a bone follows on the soldier, or eases it back to a rest point in front of the enemy.</summary>
public class AIActionLockOnTargetSpine : AIAction
{
    public SkeletonAnimation? _skeletonAnimation;
    public string _animAim = "";
    public int _trackIndex;
    public Transform? _target;
    public Vector3 _defaultDirect;
    public float _speedReturn = 20f;

    public bool IsAimPlayer { get; set; } = true;

    public override void PerformAction()
    {
        if (_target is null) return;
        if (IsAimPlayer)
        {
            if (EnemyTargets.PlayerCore() is { } player) _target.position = player.position;
            return;
        }
        var rest = transform.position + _defaultDirect;
        _target.position = Vector3.Lerp(_target.position, rest, MathF.Min(1f, Time.deltaTime * _speedReturn));
    }

    public void ActiveAim()
    {
        PlayAnimAim();
        IsAimPlayer = true;
    }

    public void PlayAnimAim()
    {
        if (_animAim.Length > 0) _skeletonAnimation?.AnimationState?.SetAnimation(_trackIndex, _animAim, false);
    }

    public void DeactiveAim() => IsAimPlayer = false;
}
