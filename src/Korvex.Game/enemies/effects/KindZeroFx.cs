using Korvex.Engine.Core;
namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// The one effect object a status keeps on its enemy: spawned when the first kind-0 record appears,
/// returned when the last kind-0 record goes.
/// </summary>
internal sealed class KindZeroFx
{
    public Transform? Held { get; private set; }

    public void Show(bool isKindZero, Enemy? enemy, Func<System.Numerics.Vector3, Transform?> spawn)
    {
        if (!isKindZero || Held is not null || enemy is null) return;
        Held = spawn(enemy.EnemyCore().position);
        Held?.SetParent(enemy.transform, true);
    }

    public void Hide(bool isKindZero, bool anyKindZeroLeft, Action<Transform>? despawn = null)
    {
        if (!isKindZero || Held is null || anyKindZeroLeft) return;
        var fx = Held;
        Held = null;
        if (despawn is not null) despawn(fx);
        else PerkItemContainer.Instance?.DeSpawn(fx);
    }
}
