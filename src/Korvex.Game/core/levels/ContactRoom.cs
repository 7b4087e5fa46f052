namespace Korvex.Game.Core.Levels;

/// <summary>
/// Room in an object's colliders for the crowd it meets at once, made when its pool makes it: a patch of
/// fire or a pile of coins in the heaviest wave lies among a hundred enemies and their bullets, and each
/// contact list that grew past its room was garbage in a frame of the fight.
/// </summary>
public static class ContactRoom
{
    /// <summary>Hazards: fire patches, flame volumes, blasts.</summary>
    public const int Hazard = 512;

    /// <summary>Gates' doors and traps' triggers, which a stream of bullets crosses.</summary>
    public const int Structure = 256;

    /// <summary>Pickups lying in a pile among the enemies.</summary>
    public const int Pickup = 128;

    public static void Reserve(Component owner, int contacts)
    {
        foreach (var c in owner.GetComponentsInChildren<Collider2D>(true)) c.ReserveContacts(contacts);
    }
}
