namespace Korvex.Game.Bosses.Families.Bulldozer;

/// <summary>
/// The Bulldozer: a ground boss whose brain runs its top gun, straight gun, bombs, rockets and disarming
/// shot. It spawns invulnerable; its brain lifts that. There being no BeHolder boss, its death leaves the
/// BeHolder's burning wreck, whose end moves the run on.
/// </summary>
public class BossBulldozerLogic : BaseGroundBossLogic
{
    public JoxShotCtrl? _JoxTop;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public string _sound_dropBomb = "Sound_Boss_Bulldozer_Attack_DropBomb";
    /// <summary>The wreck left at death (the BeHolder's; a disabled child).</summary>
    public GameObject? _deadBody;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        if (_deadBody != null) _deadBody.SetActive(false);
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(true);
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    public void StartShootJoxTop() => _JoxTop?.StartShotRoutine(0f);

    public void PlaySoundDropBomb() => AudioManager.PlaySound(_sound_dropBomb);

    public void PlaySoundLaunchRocket() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public override void DieSequence()
    {
        StopAllCoroutines();
        _JoxTop?.StopShotRoutine();
        FreezeCustom(true);
        StartCoroutine(WaitToDie());
    }

    private IEnumerator WaitToDie()
    {
        yield return BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen);
        if (_deadBody == null) yield break;
        _deadBody.transform.SetParent(transform.parent, true);
        _deadBody.SetActive(true);
    }
}
