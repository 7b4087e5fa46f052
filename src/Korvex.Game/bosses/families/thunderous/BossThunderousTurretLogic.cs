/*
 * Keeps a raised turret inert until it has opened. Spawn clears the opened flag, hides the shield
 * and pauses the brain; CallAnimOpen then plays the opening through the spine and switches on the
 * collider and shield. Opening does not wake the brain, so a turret shoots only after
 * ResumeBrainToShoot is called as well.
 */
namespace Korvex.Game.Bosses.Families.Thunderous;

/// <summary>A turret Thunderous raises: paused from its spawn until the boss resumes it; shielded and hittable once open.</summary>
public class BossThunderousTurretLogic : BaseEnemyLogic
{
    public BossThunderousTurretSpine? _spine;
    public AIBrainController? _brainController;
    public ParticleSystem? _fxCharge;
    public GameObject? fxShield;

    private bool _opened;

    public bool Opened => _opened;
    public AIBrain? Brain => _brainController?.Brains.FirstOrDefault();

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<BossThunderousTurretSpine>();
        _brainController ??= GetComponentInChildren<AIBrainController>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        _opened = false;
        if (fxShield != null) fxShield.SetActive(false);
        Brain?.PauseBrain();
    }

    public void CallAnimOpen(Action? action)
    {
        // With no spine there is no clip to wait for, so the turret opens and the action runs
        // before this call returns.
        if (_spine is null)
        {
            MarkOpen();
            action?.Invoke();
            return;
        }
        _spine.PlayOpen(() =>
        {
            MarkOpen();
            action?.Invoke();
        });

        void MarkOpen()
        {
            // the idle loop completes again and again: open once
            if (_opened) return;
            // Spawn clears this flag again, so a turret that is spawned anew can go through its
            // opening once more.
            _opened = true;
            var col = GetComponent<Collider2D>();
            if (col != null) col.enabled = true;
            if (fxShield != null) fxShield.SetActive(true);
        }
    }

    public void ResumeBrainToShoot() => Brain?.ResumeBrain();

    public void EnableFxCharge(bool enable)
    {
        if (_fxCharge == null) return;
        _fxCharge.gameObject.SetActive(enable);
        if (enable) _fxCharge.Play();
    }
}
