namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Roza's aura: a soldier entering it fires faster by the bonus and leaving it takes the bonus off. The
/// bonus never outlives the aura: pooling it with a soldier inside takes that soldier's bonus off too.
/// </summary>
public sealed class SkillHunterRozaBuff : Behaviour, ITriggerHandler2D
{
    private float _fireRateBonus = 10f;
    private readonly List<PlayerJox> _inside = new();

    public float FireRateBonus { get => _fireRateBonus; set => _fireRateBonus = value; }
    public IReadOnlyList<PlayerJox> Inside => _inside;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt || other.GetComponentInParent<PlayerJox>() is not { } jox || _inside.Contains(jox)) return;
        _inside.Add(jox);
        jox.IncreaseFirerate(_fireRateBonus, false);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt || other.GetComponentInParent<PlayerJox>() is not { } jox || !_inside.Remove(jox)) return;
        jox.DecreaseFirerate(_fireRateBonus, false);
    }

    /// <summary>Takes the bonus off every soldier still inside.</summary>
    public void ReleaseAll()
    {
        foreach (var jox in _inside)
            if (jox) jox.DecreaseFirerate(_fireRateBonus, false);
        _inside.Clear();
    }

    protected override void OnDisable() => ReleaseAll();
}
