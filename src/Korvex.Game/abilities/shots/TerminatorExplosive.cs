namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// The explosive shot's blast: a one-contact damage zone that spares what set it off, shows its effect
/// only inside the camera view and goes back to "PerkPool" after <see cref="TIME_DESPAWN"/> seconds.
/// </summary>
public class TerminatorExplosive : DamageOnHitIgnoreObject
{
    public const float TIME_DESPAWN = 1f;
    private static WaitForSeconds? _waitForSeconds;

    public static WaitForSeconds waitForSeconds => _waitForSeconds ??= new WaitForSeconds(TIME_DESPAWN);

    public GameObject? _fx;

    protected override void OnEnable()
    {
        if (_fx is not null) _fx.SetActive(InView());
        StartCoroutine(DespawnLater());
    }

    // the enemy's hit boxes may sit on children of the object the bullet hit
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponentInParent<BaseEnemy>() is { } enemy && listGameobjectIgnore.Contains(enemy.gameObject)) return;
        base.OnTriggerEnter2D(other);
    }

    private IEnumerator DespawnLater()
    {
        yield return waitForSeconds;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }

    private bool InView()
    {
        if (!ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } cam || cam == null) return true;
        return cam.IsInsideViewPoint(transform.position, 0f);
    }
}
