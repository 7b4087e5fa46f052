namespace Korvex.Game.Core.Run;

/// <summary>A turn of a free part: enemies and bosses spawn its enemy on demand at a position of their choosing.</summary>
public sealed class TurnFree : Turn
{
    /// <summary>The part's start: the turn is done at once and spawns nothing.</summary>
    public override void StartTurn()
    {
        state = State.Ended;
        OnEnded?.Invoke();
    }

    // one place object for every spawn: young are thrown mid-fight, a few a second
    private readonly SpawnPos _at = new(Vector3.Zero, 0f, false);

    public Enemy? SpawnEnemyFromFreeTurn(Vector3 position, float rotateAngle, bool isFlip)
    {
        spawnPos.Clear();
        _at.position = position;
        _at.rotateAngle = rotateAngle;
        _at.isFlip = isFlip;
        spawnPos.Add(_at);
        base.StartTurn();
        var spawned = SpawnEnemy(position, rotateAngle, isFlip, false);
        spawnPos.Clear();
        return spawned;
    }

    public Enemy? StartTurn(Vector3 position, float rotateAngle, bool isFlip) => SpawnEnemyFromFreeTurn(position, rotateAngle, isFlip);
}
