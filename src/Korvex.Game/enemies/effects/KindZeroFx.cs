namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// The one effect object a status keeps on its enemy: spawned when the first kind-0 record appears,
/// returned when the last kind-0 record goes.
/// </summary>
internal sealed class KindZeroFx
{
    public Transform? Held { get; private set; }

    /// <summary>
    /// Spawns the effect at the enemy's core, or, for a status mark with a <paramref name="markSlot"/>, in the
    /// row of marks above its head (slot 0 in the middle, where the stun shows; negative slots to the left).
    /// </summary>
    public void Show(bool isKindZero, Enemy? enemy, Func<System.Numerics.Vector3, Transform?> spawn, int? markSlot = null)
    {
        if (!isKindZero || Held is not null || enemy is null) return;
        Held = spawn(markSlot is { } slot ? MarkPosition(enemy, slot) : enemy.EnemyCore().position);
        Held?.SetParent(enemy.transform, true);
    }

    /// <summary>World units between the middles of two marks side by side.</summary>
    public const float MarkSpacing = 0.75f;

    /// <summary>Where the mark of <paramref name="slot"/> stands: as far above the head target as it is above the enemy's origin.</summary>
    public static System.Numerics.Vector3 MarkPosition(Enemy enemy, int slot) =>
        2f * enemy.HeadTarget().position - enemy.transform.position + new System.Numerics.Vector3(slot * MarkSpacing, 0f, 0f);

    public void Hide(bool isKindZero, bool anyKindZeroLeft, Action<Transform>? despawn = null)
    {
        if (!isKindZero || Held is null || anyKindZeroLeft) return;
        var fx = Held;
        Held = null;
        if (despawn is not null) despawn(fx);
        else PerkItemContainer.Instance?.DeSpawn(fx);
    }
}
