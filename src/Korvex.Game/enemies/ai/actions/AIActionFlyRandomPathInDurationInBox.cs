/*
 * Keeps the parent's flight and clock and replaces only the source of the points: GetRandomPoint
 * draws from stored ranges, not around the present position. Paths looped during a visit therefore
 * stay in the same box while the body moves about.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Random paths whose points are drawn from a box fixed at entry (or only at the first entry), offset from the body.</summary>
public class AIActionFlyRandomPathInDurationInBox : AIActionFlyRandomPathInDuration
{
    public Vector2 _randomXRange;
    public Vector2 _randomYRange;
    public bool _initOnlyFirstTimeEnterState;
    public Vector2 _offsetFromInit;
    public bool _isInit;

    public override void Initialization()
    {
        base.Initialization();
        // Makes the next entry measure the box again, even with the first-entry-only flag.
        _isInit = false;
    }

    public override void OnEnterState()
    {
        ActionInProgress = true;
        SetupNewRandomPath();
        if (_initOnlyFirstTimeEnterState && _isInit) return;
        _isInit = true;
        SetupRandom();
    }

    public void SetupRandom()
    {
        var p = OwnPosition;
        // X holds the lower bound and Y the upper: body x 10, offset 1 and area 3 give 8 to 14.
        _randomXRange = new Vector2(p.X + _offsetFromInit.X - _areaRandom.X, p.X + _offsetFromInit.X + _areaRandom.X);
        _randomYRange = new Vector2(p.Y + _offsetFromInit.Y - _areaRandom.Y, p.Y + _offsetFromInit.Y + _areaRandom.Y);
    }

    public override Vector3 GetRandomPoint() =>
        new(EngineRandom.Range(_randomXRange.X, _randomXRange.Y), EngineRandom.Range(_randomYRange.X, _randomYRange.Y), 0f);
}
