/*
 * Keeps the enemies inside the circle in _enemiesInZone, filled and emptied by the trigger
 * callbacks. A coroutine started in OnEnable reads that list once a frame, drops dead or inactive
 * enemies, switches the emitters and turns the guns. Disabling the object clears the list and
 * stops the shots, so the next use starts empty.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Kizan's circle: its guns stay silent while no enemy is inside and, while one is, each turns to the
/// enemy nearest to it and fires.
/// </summary>
public sealed class SkillGunslingerKizanCircle : Behaviour, ITriggerHandler2D
{
    private const float MaxDistance = 100f;

    public List<Transform> _transformGuns = new();
    public List<JoxShotCtrl> _joxShotCtrls = new();
    private readonly List<BaseEnemy> _enemiesInZone = new();
    private Coroutine? _coroutineGunsCheckEnemies;

    public IReadOnlyList<BaseEnemy> EnemiesInZone => _enemiesInZone;

    public void SetDPS(float dps)
    {
        if (_joxShotCtrls.Count == 0) return;
        // Splits the DPS evenly: 120 over 6 emitters gives 20 each. The count test above avoids a
        // division by zero.
        foreach (var c in _joxShotCtrls) c.SetDPS(dps / _joxShotCtrls.Count);
    }

    protected override void OnEnable() => _coroutineGunsCheckEnemies = StartCoroutine(GunsCheckEnemies());

    protected override void OnDisable()
    {
        // Drops only the handle; the loop ends through its own isActiveAndEnabled test.
        _coroutineGunsCheckEnemies = null;
        _enemiesInZone.Clear();
        foreach (var c in _joxShotCtrls) c.StopShotRoutine();
    }

    private IEnumerator GunsCheckEnemies()
    {
        while (isActiveAndEnabled)
        {
            // Needed because an enemy that dies or is switched off inside may send no exit. An
            // enemy without a health component stays listed.
            _enemiesInZone.RemoveAll(e => e is null || !e || !e.gameObject.activeInHierarchy || e.enemyHealth is { } h && !h.IsAlive());
            var any = _enemiesInZone.Count > 0;
            foreach (var c in _joxShotCtrls)
            {
                // The emitter is switched on before its routine is started, and the shooting test
                // keeps a running pattern from being restarted each frame.
                if (c.gameObject.activeSelf != any) c.gameObject.SetActive(any);
                if (any && !c.shooting) c.StartShotRoutine(0f);
            }
            foreach (var gun in _transformGuns)
                if (Nearest(gun.position) is { } enemy) AngleUtilities.LookAt(gun, enemy.EnemyCore().position);
            yield return null;
        }
    }

    private BaseEnemy? Nearest(Vector3 from)
    {
        BaseEnemy? best = null;
        var bestDistance = MaxDistance;
        foreach (var e in _enemiesInZone)
        {
            var d = Vector3.Distance(from, e.EnemyCore().position);
            // The strict comparison ignores enemies at 100 or farther and keeps the earlier one on
            // a tie.
            if (d < bestDistance) { best = e; bestDistance = d; }
        }
        return best;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerEnemy.layerInt) return;
        // The Contains test keeps an enemy with several colliders from being listed twice.
        if (other.GetComponentInParent<BaseEnemy>() is { } enemy && !_enemiesInZone.Contains(enemy)) _enemiesInZone.Add(enemy);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponentInParent<BaseEnemy>() is { } enemy) _enemiesInZone.Remove(enemy);
    }
}
