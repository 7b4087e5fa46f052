namespace Korvex.Game.Core.Run;

// Pointing the in-game camera at a turn's first enemy and back (the boss banner's intro).
public sealed partial class Level
{
    /// <summary>Points the camera at the core of the turn's first enemy; a turn without enemies leaves it where it is.</summary>
    public void SetCamFirstEnemyAtTurn(Turn? turn)
    {
        if (turn == null || turn.Enemies.Count == 0 || turn.Enemies[0] is not { } first || first == null) return;
        CameraController()?.SetTarget(first.EnemyCore());
    }

    /// <summary>Points the camera back at the soldier's core.</summary>
    public void SetCamPlayer()
    {
        if (!ObjectInGameManager.HasInstance) return;
        var objects = ObjectInGameManager.Instance;
        var target = objects.CurrentPlayerCore ?? objects.CurrentPlayer?.transform;
        if (target != null) CameraController()?.SetTarget(target);
    }

    private static KorvexCameraController? CameraController() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : FindFirstObjectByType<KorvexCameraController>();
}
