namespace Korvex.Game.Soldier.Hazards;

/// <summary>A one-contact zone that spares the objects its owner lists (such as what set it off).</summary>
public class DamageOnHitIgnoreObject : DamageOnHit
{
    // each life spares the one object that set it off: room for it made with the zone (a copied list had none,
    // so a pool's copy grew it at its first hand-out mid-fight)
    public readonly List<GameObject> listGameobjectIgnore = new(1);

    protected override void OnDisable() => listGameobjectIgnore.Clear();

    // room for what sets it off, made with a pool's copy: the first one spared grew the list in a blast's frame
    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        listGameobjectIgnore.EnsureCapacity(1);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (listGameobjectIgnore.Contains(other.gameObject)) return;
        base.OnTriggerEnter2D(other);
    }
}
