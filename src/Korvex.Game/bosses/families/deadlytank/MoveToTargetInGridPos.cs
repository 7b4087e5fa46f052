namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>Steps to the neighbouring point nearest the target (Up, Down, Left, Right; earlier wins a tie).</summary>
public class MoveToTargetInGridPos : MoveInGridPos
{
    public MoveToTargetInGridPos()
    {
        _nextMove = Move.Up;
        _lastMove = Move.Up;
    }

    protected override Vector3 NextPoint()
    {
        var best = _current!.position;
        var target = _target != null ? _target.position : best;
        var d = Vector3.Distance(best, target);
        _nextMove = Move.None;
        // Up, Down, Left, Right: by the enum's values, no array (its first use mid-fight made one)
        for (var move = Move.Up; move <= Move.Right; move++)
        {
            if (!Inside(move)) continue;
            var point = Neighbour(move);
            var to = Vector3.Distance(point, target);
            if (d <= to) continue;
            d = to;
            best = point;
            _nextMove = move;
        }
        return best;
    }

}
