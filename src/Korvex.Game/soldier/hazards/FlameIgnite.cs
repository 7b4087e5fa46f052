namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Sets a character alight: while its guard is up the burn it carries is rearmed, otherwise a new burn
/// from "OthersPool" rides on it and the guard is raised for the re-ignition period.
/// </summary>
public static class FlameIgnite
{
    public static void Ignite(GameObject victim, FlameBurnPlayer? template, float duration, float timeToReactive, float damage)
    {
        var check = victim.GetComponent<FlameCheck>() ?? victim.AddComponent<FlameCheck>();
        var whole = (long)damage;
        if (check.IsActive)
        {
            var burn = victim.GetComponentInChildren<FlameBurnPlayer>();
            if (burn is null || ReferenceEquals(burn.gameObject, victim)) return;
            burn.Active(duration);
            burn.SetDamage(whole);
            return;
        }
        if (template is null) return;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, template.transform, victim.transform.position, Quaternion.Identity, victim.transform);
        if (spawned?.GetComponent<FlameBurnPlayer>() is not { } fresh) return;
        fresh.Active(duration);
        fresh.SetDamage(whole);
        check.ResetCoroutineReactive(timeToReactive);
    }
}
