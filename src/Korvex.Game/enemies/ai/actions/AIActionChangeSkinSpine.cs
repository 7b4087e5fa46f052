namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once a visit: the skeleton takes the named skin and shows it in the current pose.</summary>
public class AIActionChangeSkinSpine : AIAction
{
    public SkeletonAnimation? _skeletonAnimation;
    public string _skin = "";
    private bool _isActive;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isActive = false;
    }

    public override void PerformAction()
    {
        if (_isActive) return;
        _isActive = true;
        var skeleton = _skeletonAnimation?.skeleton;
        if (skeleton is null) return;
        skeleton.SetSkin(_skin);
        skeleton.SetSlotsToSetupPose();
        _skeletonAnimation!.AnimationState?.Apply(skeleton);
    }
}
