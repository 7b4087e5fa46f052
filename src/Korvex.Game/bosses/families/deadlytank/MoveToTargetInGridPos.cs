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
        foreach (var move in Candidates)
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

    private static readonly Move[] Candidates = [Move.Up, Move.Down, Move.Left, Move.Right];
}
