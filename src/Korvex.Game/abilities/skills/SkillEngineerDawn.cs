/*
 * Spawns a drone at each start and keeps it in _drones, so that Deactive can send off the drones
 * started since the last stop. The soldier's gun, found in Setup, supplies the DPS that is
 * multiplied by ValueSkill.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Dawn: a bomber drone rises, flies to the top of the wave and bombs one enemy after another.</summary>
public sealed class SkillEngineerDawn : Skill
{
    private PlayerJox? _playerJox;
    private readonly List<SkillEngineerDawnBomberDrone> _drones = new();

    public IReadOnlyList<SkillEngineerDawnBomberDrone> Drones => _drones;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _character?.GetComponent<PlayerJox>() ?? _currentCharacter?.GetComponent<PlayerJox>();
    }

    public override void Active()
    {
        base.Active();
        if (_currentCharacter is null || SkillContainer.Instance is not { } container) return;
        var core = SkillSoldierAnchors.Core(_currentCharacter).position;
        if (container.GetSkillEngineerDawnBomberDrone(core) is not { } drone) return;
        drone.transform.position = core;
        // Enemies and DPS are handed over before Active sets the drone going.
        drone.SetupCurrentEnemies();
        drone.SeDPS(SkillPlayerGun.DPS(_playerJox) * ValueSkill);
        drone.Active();
        container.GetSkillEngineerDawnBomberDroneSpawn(drone.transform.position);
        _drones.Add(drone);
    }

    public override void Deactive()
    {
        base.Deactive();
        foreach (var drone in _drones)
        {
            // A drone may be destroyed before the skill stops; it is skipped because its transform
            // can no longer be used.
            if (drone is null || !drone) continue;
            SkillContainer.Instance?.GetSkillEngineerDawnBomberDroneDespawn(drone.transform.position);
            drone.Deactive();
        }
        _drones.Clear();
    }
}
