namespace Korvex.Game.Core.Run;

/// <summary>A turn of the decor part: its enemies stand in place when the wave starts.</summary>
public sealed class TurnDecor : Turn
{
    /// <summary>
    /// The common start already places a Decor-type turn's enemies at once; placing them again here
    /// would put two enemies on every position, so the at-once placement is added only for Spawn-type turns.
    /// </summary>
    public override void StartTurn()
    {
        base.StartTurn();
        if (turnType != Type.Decor) SpawnAllAtOnce();
    }

    public override int GetTotalEnemies() => spawnPos.Count;
}
