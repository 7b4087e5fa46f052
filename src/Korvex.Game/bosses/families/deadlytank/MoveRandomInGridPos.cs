namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>Steps to a random neighbour; a draw off the grid stays in place for that step (no second draw).</summary>
public class MoveRandomInGridPos : MoveInGridPos
{
    protected override Vector3 NextPoint()
    {
        var move = RandomWrapper.Range(0, 4) switch
        {
            0 => Move.Up,
            1 => Move.Down,
            2 => Move.Left,
            _ => Move.Right,
        };
        if (!Inside(move))
        {
            _nextMove = Move.None;
            return _current!.position;
        }
        _nextMove = move;
        return Neighbour(move);
    }
}
