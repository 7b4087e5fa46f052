/*
 * Sends shooting drones out beside the player and keeps them in static fields, so that the second
 * pick can reach what the first one made. Apply hangs the mount on the player and sends out the
 * left drone; Upgrade adds the other on the same mount and then gives the first the new ratio.
 * Both go through NewDrone, which needs the mount in place, so Apply has to run before Upgrade.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Drone Equipped: a shooting drone at a of the gun's damage; the second pick adds a second and both deal a1.</summary>
public sealed class PerkUltilitySwatDroneEquipped : Perk
{
    public static DroneTarget? droneTarget;
    public static DroneFollow? droneFollow1;
    public static DroneFollow? droneFollow2;

    /// <summary>
    /// Static fields outlive the scene objects they point to, so the registered callback clears all
    /// three references together.
    /// </summary>
    static PerkUltilitySwatDroneEquipped() => StaticReset.Register(() => { droneTarget = null; droneFollow1 = null; droneFollow2 = null; });

    private static bool _logged;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var store = PerkItemContainer.Instance ?? throw new InvalidOperationException("Drone Equipped: there is no perk item container");
        droneTarget = store.GetDroneTarget() ?? throw new InvalidOperationException("Drone Equipped: the perk item container has no drone mount");
        droneTarget.transform.SetParent(currentPlayer.transform, false);
        droneTarget.transform.localPosition = Vector3.Zero;
        // A character already set on the mount is kept; the player's own is looked up just when
        // there is none.
        droneTarget.character ??= currentPlayer.GetComponent<PlatformerCharacter>();
        droneFollow1 = NewDrone(store, currentPlayer, true, PerkDataController.instance.GetPerkPowerApply(PerkType.UltilitySwatDroneEquipped).a);
        if (droneFollow1 is not null) UtilityActLog.First(ref _logged, PerkType.UltilitySwatDroneEquipped, "drone out beside the soldier");
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var store = PerkItemContainer.Instance ?? throw new InvalidOperationException("Drone Equipped: there is no perk item container");
        var ratio = PerkDataController.instance.GetPerkPowerUpgrade(PerkType.UltilitySwatDroneEquipped).a1;
        droneFollow2 = NewDrone(store, currentPlayer, false, ratio);
        // InitData runs again on the first drone with a1 in place of a, so both deal the same
        // share. When no second drone came out, the first keeps its old ratio.
        if (droneFollow2 is not null) droneFollow1?.InitData(Gun(currentPlayer), ratio, AutoAim(currentPlayer));
    }

    private static DroneFollow? NewDrone(PerkItemContainer store, GameObject player, bool left, float ratio)
    {
        // a drone fires with the soldier's gun toward his aim: without them there is nothing for it to do
        if (player.GetComponent<PlayerJox>() is null || player.GetComponent<CheckAutoAimTarget>() is null)
        {
            Debug.LogWarning("Drone Equipped: the player has no gun or auto-aim; no drone is sent out");
            return null;
        }
        var drone = store.GetDroneFollow() ?? throw new InvalidOperationException("Drone Equipped: the perk item container has no drone");
        drone.isFollowLeft = left;
        // Relies on Apply having stored the mount; the null-forgiving mark checks nothing at run
        // time.
        drone.SetDroneTarget(droneTarget!);
        drone.transform.position = player.transform.position;
        drone.InitData(Gun(player), ratio, AutoAim(player));
        return drone;
    }

    private static PlayerJox Gun(GameObject player) =>
        player.GetComponent<PlayerJox>() ?? throw new InvalidOperationException("The player has no gun (PlayerJox)");

    private static CheckAutoAimTarget AutoAim(GameObject player) =>
        player.GetComponent<CheckAutoAimTarget>() ?? throw new InvalidOperationException("The player has no auto-aim (CheckAutoAimTarget)");
}
