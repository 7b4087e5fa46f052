namespace Korvex.Game.Bosses.Families.Tank2;

/// <summary>The tower tank's wreck: the tank's or the tower's death pose, by the mode it died in.</summary>
public class MinibossTank2Deadbody : Behaviour
{
    public bool isTank;
    public SkeletonAnimation? _skeleton;
    public string animTankDie = "TankDie";
    public string animTowerDie = "TowerDie";

    private bool _played;

    // on its first showing the skeleton below wakes after this object's enable: the pose waits for the start then
    protected override void OnEnable() => _played = Play();

    protected override void Start()
    {
        if (!_played) _played = Play();
    }

    private bool Play()
    {
        _skeleton ??= GetComponentInChildren<SkeletonAnimation>(true);
        if (_skeleton?.AnimationState is not { } state) return false;
        state.SetAnimation(0, isTank ? animTankDie : animTowerDie, false);
        return true;
    }
}
