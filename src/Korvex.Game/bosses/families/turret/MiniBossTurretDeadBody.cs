namespace Korvex.Game.Bosses.Families.Turret;

/// <summary>The turret's wreck: its root and its body piece where the boss's stood at death.</summary>
public class MiniBossTurretDeadBody : Behaviour
{
    public Transform? _centerBody;

    public void Spawn(Vector3 bossPos, Vector3 centerBodyPos)
    {
        transform.position = bossPos;
        if (_centerBody != null) _centerBody.position = centerBodyPos;
    }
}
