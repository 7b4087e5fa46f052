namespace Korvex.Game.Bosses.UI;

/// <summary>
/// Announces a boss or miniboss wave when its objects first run. On a campaign boss node's last wave
/// it plays the boss intro: the camera to the boss, the game paused for a span of real time under the
/// intro banner, then the camera back to the soldier. Anywhere else it shows the short normal banner.
/// </summary>
public sealed class WarningBoss : Behaviour
{
    public const string AnimOpen = "Open";
    public const string AnimOff = "Off";

    public UIBannerAnimation? _normalWarning;
    public UIBannerAnimation? _specialWarning;
    public GameObject? _bgBlack;
    public string _animIntro = "Intro";
    public string _animDisapear = "Disappear";
    public Turn? _turnToSetCameraTarget;
    public float _delayFromStartLevel = 1f;
    public float _delayFromStartLevelNormalWarning = 0.5f;
    public float _durationSetTargetBoss = 1f;
    public float _durationPause = 4f;
    private Coroutine? _routineBossIntro;
    public string _bossBannerWarningSound = BossSounds.BannerBoss;

    /// <summary>Build the banners on their own canvas when the wave sets none (generated wave maps).</summary>
    public bool _buildBanners;
    private GameObject? _builtBanners;

    /// <summary>True while the intro holds the game paused.</summary>
    public bool IsPausing { get; private set; }

    protected override void Awake()
    {
        if (_buildBanners && _normalWarning == null && _specialWarning == null) _builtBanners = WarningBossBanner.Build(this);
    }

    protected override void OnDestroy()
    {
        // a wave left during the intro must not leave the game paused
        if (IsPausing && TimeController.HasInstance) TimeController.Instance.UnPause(true);
        IsPausing = false;
        if (_builtBanners != null) Destroy(_builtBanners);
    }

    protected override void Start()
    {
        InGameEvent.OnStartLevelBoss?.Invoke();
        CallAnimWarning();
    }

    public void CallAnimWarning()
    {
        if (IsWaveBoss()) _routineBossIntro = StartCoroutine(RoutineBossIntro());
        else StartCoroutine(RoutineNormalWarning());
    }

    /// <summary>A campaign boss node's last wave with both banner and camera turn set.</summary>
    public bool IsWaveBoss()
    {
        if (KorvexChapManager.Instance is not { } sequencer || !sequencer.IsWaveBoss()) return false;
        if (_specialWarning == null || _turnToSetCameraTarget == null) return false;
        if (!KorvexLevelManager.HasInstance || KorvexLevelManager.Instance.CurrentMode != KorvexLevelManager.Mode.Campaign) return false;
        return ChapterDataController.instance.currentLevelNode?.type == LevelNode.TYPE_BOSS;
    }

    private IEnumerator RoutineBossIntro()
    {
        yield return new WaitForSeconds(_delayFromStartLevel);
        var level = _turnToSetCameraTarget?.MotherWave?.CurrentLevel ?? GetComponentInParent<Level>();
        level?.SetCamFirstEnemyAtTurn(_turnToSetCameraTarget);
        yield return new WaitForSeconds(_durationSetTargetBoss);
        _bgBlack?.SetActive(true);
        CallAnimWarningBoss();
        AudioManager.PlaySound(_bossBannerWarningSound);
        IsPausing = true;
        TimeController.Instance.Pause(true);
        yield return new WaitForSecondsRealtime(_durationPause);
        _bgBlack?.SetActive(false);
        TimeController.Instance.UnPause(true);
        IsPausing = false;
        level?.SetCamPlayer();
        _routineBossIntro = null;
    }

    private IEnumerator RoutineNormalWarning()
    {
        yield return new WaitForSeconds(_delayFromStartLevelNormalWarning);
        CallAnimNormalWarning();
    }

    public void CallAnimWarningBoss()
    {
        var banner = _specialWarning;
        if (banner == null) return;
        Show(banner);
        banner.SetAnimation(0, _animIntro, false);
        banner.AddAnimation(0, _animDisapear, false, 0f);
        banner.Complete = name =>
        {
            if (name != _animDisapear) return;
            Hide(banner);
            _bgBlack?.SetActive(false);
        };
    }

    public void CallAnimNormalWarning()
    {
        var banner = _normalWarning;
        if (banner == null) return;
        Show(banner);
        banner.SetAnimation(0, AnimOpen, false);
        banner.AddAnimation(0, AnimOff, false, 0f);
        banner.Complete = name => { if (name == AnimOff) Hide(banner); };
        AudioManager.PlaySound(BossSounds.WarningBoss);
    }

    private static void Show(UIBannerAnimation banner)
    {
        banner.transform.parent?.gameObject.SetActive(true);
        banner.gameObject.SetActive(true);
    }

    private static void Hide(UIBannerAnimation banner)
    {
        banner.transform.parent?.gameObject.SetActive(false);
        banner.gameObject.SetActive(false);
    }
}
