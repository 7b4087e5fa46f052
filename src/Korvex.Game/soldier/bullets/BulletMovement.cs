namespace Korvex.Game.Soldier.Bullets;

/// <summary>How far a bullet has flown since it was enabled; 6.5 and 13 units are a third and two thirds of the screen width.</summary>
public class BulletMovement : Behaviour
{
    private Vector2 _startPosition;
    private Vector2 _previousPosition;

    protected override void OnEnable()
    {
        var p = transform.position;
        _startPosition = _previousPosition = new Vector2(p.X, p.Y);
    }

    public float GetDistanceFromStartPoint()
    {
        var p = transform.position;
        return Vector2.Distance(_startPosition, new Vector2(p.X, p.Y));
    }

    public bool IsDistanceLessThanAThirdOfTheScreen() => GetDistanceFromStartPoint() < 6.5f;

    public bool IsDistanceGreaterThanTwoThirdOfTheScreen() => GetDistanceFromStartPoint() > 13f;
}
