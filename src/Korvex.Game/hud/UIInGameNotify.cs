/*
 * Turns level events into banners that play one after another. The event handlers add entries
 * through Enqueue, which starts RoutineActiveNotify when none is running; the routine shows the
 * head of _listNotify, waits out its duration, closes its panel and only then removes it. The
 * list, the coroutine handle and _isRoutineRunning describe one state, and Clear stops the routine
 * and resets all three. Awake and OnDestroy must hook and unhook the same events.
 */
namespace Korvex.Game.Hud;

/// <summary>
/// The banner queue: level start, wave start, a picked perk, victory, defeat and the boss entry, one at
/// a time in arrival order, each held for its time on game time (the wait stops while paused).
/// </summary>
public sealed class UIInGameNotify : Behaviour
{
    public enum NotifyType { StartLevel = 0, StartWave = 1, SelectPerk = 2, Victory = 3, Defeated = 4, Boss = 5 }

    public sealed class InGameNotify
    {
        public NotifyType notifyType;
        public float duration;
        /// <summary>
        /// Read only for SelectPerk entries; the others carry the enum's default value.
        /// </summary>
        public PerkType perkType;
    }

    public GameObject? _panelNotifyStartLevel;
    public float _durationStartLevel = 2f;
    public GameObject? _panelNotifyStartWave;
    public Text? _textWaveTitle;
    public float _durationStartWave = 2f;
    public GameObject? _panelNotifySelectPerk;
    public Image? _iconPerk;
    public Text? _textPerkTitle;
    public float _durationSelectPerk = 2f;
    public GameObject? _panelNotifyVictory;
    public float _durationVictory = 3f;
    public GameObject? _panelNotifyDefeated;
    public float _durationDefeated = 3f;
    public float _durationBoss = 3f;

    /// <summary>
    /// The head is the entry whose turn it is and stays listed until its time is up, so the count
    /// includes it.
    /// </summary>
    private readonly List<InGameNotify> _listNotify = new();
    private Coroutine? _routineActiveNotify;
    private bool _isRoutineRunning;

    public IReadOnlyList<InGameNotify> Queue => _listNotify;
    /// <summary>
    /// Names the entry whose turn it is even when Show opened no panel for it; null when the queue
    /// is idle.
    /// </summary>
    public NotifyType? Showing => _isRoutineRunning && _listNotify.Count > 0 ? _listNotify[0].notifyType : null;

    protected override void Awake()
    {
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
        InGameEvent.OnClearNotify += Clear;
        InGameEvent.OnCharacterDie += Clear;
        InGameEvent.OnCharacterInstantiated += OnCharacterInstantiated;
        InGameEvent.OnSupplySelectedPerk += OnSelectedPerk;
        InGameEvent.OnLevelVictory += OnVictory;
        InGameEvent.OnLevelDefeated += OnDefeated;
        InGameEvent.OnStartLevelBoss += OnBoss;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
        InGameEvent.OnClearNotify -= Clear;
        InGameEvent.OnCharacterDie -= Clear;
        InGameEvent.OnCharacterInstantiated -= OnCharacterInstantiated;
        InGameEvent.OnSupplySelectedPerk -= OnSelectedPerk;
        InGameEvent.OnLevelVictory -= OnVictory;
        InGameEvent.OnLevelDefeated -= OnDefeated;
        InGameEvent.OnStartLevelBoss -= OnBoss;
        // The fades of FadeInOut carry this object as their target, so this one call ends them
        // with the HUD.
        TweenRunner.Kill(this);
    }

    private static bool IsTutorial => KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial;

    /// <summary>
    /// True only with a chapter manager and an enemy level above zero, so callers may use chap
    /// without a null check only after a true result.
    /// </summary>
    private static bool WaveCounts(out KorvexChapManager? chap)
    {
        chap = KorvexChapManager.Instance;
        return chap is not null && chap.GetCurrentEnemyLevel() > 0;
    }

    private void OnWaveStartedLoad(GameObject wave)
    {
        // Banners left from before are dropped first, so the new wave's title does not wait behind
        // them.
        Clear();
        if (!WaveCounts(out var chap) || chap!.IsPrevWaveSupplyAds()) return;
        Enqueue(NotifyType.StartWave, _durationStartWave);
    }

    private void OnCharacterInstantiated(CharacterInf soldier)
    {
        // The level banner and its sound are skipped in the tutorial and when there is saved
        // progress.
        if (IsTutorial || SaveNodeProgressController.instance.IsContainProgress()) return;
        AudioManager.PlaySound("Sound_UI_MissionStart");
        Enqueue(NotifyType.StartLevel, _durationStartLevel);
    }

    private void OnSelectedPerk(PerkType perk)
    {
        // The sound plays at once, while the banner may still wait behind others. It also plays
        // for a perk that Show opens no panel for.
        AudioManager.PlaySound(perk switch
        {
            PerkType.ResourceGem => "Sound_UI_Resource_Gems",
            PerkType.ResourceGold => "Sound_UI_Resource_Gold",
            PerkType.ResourceEnergy => "Sound_UI_Resource_Energy",
            _ => "Sound_UI_Resource_perk",
        });
        Enqueue(NotifyType.SelectPerk, _durationSelectPerk, perk);
    }

    private void OnVictory()
    {
        AudioManager.PlaySound("Sound_UI_Victory");
        Enqueue(NotifyType.Victory, _durationVictory);
    }

    private void OnDefeated()
    {
        AudioManager.PlaySound("Sound_UI_Failed");
        Enqueue(NotifyType.Defeated, _durationDefeated);
    }

    private void OnBoss() => Enqueue(NotifyType.Boss, _durationBoss);

    private void Enqueue(NotifyType type, float duration, PerkType perk = default)
    {
        _listNotify.Add(new InGameNotify { notifyType = type, duration = duration, perkType = perk });
        // A running routine needs no restart: it checks the count again after each banner and
        // finds the new entry.
        if (!_isRoutineRunning) _routineActiveNotify = StartCoroutine(RoutineActiveNotify());
    }

    private IEnumerator RoutineActiveNotify()
    {
        while (_listNotify.Count > 0)
        {
            _isRoutineRunning = true;
            var entry = _listNotify[0];
            Show(entry);
            // An entry that opened no panel still holds its turn: with the default duration, a
            // Boss entry keeps the queue for 3 seconds.
            yield return new WaitForSeconds(entry.duration);
            PanelOf(entry.notifyType)?.SetActive(false);
            _listNotify.RemoveAt(0);
        }
        _isRoutineRunning = false;
        _routineActiveNotify = null;
    }

    public void Clear()
    {
        StopCoroutine(_routineActiveNotify);
        _routineActiveNotify = null;
        // The stopped routine cannot reset this flag itself; left true, it would keep Enqueue from
        // starting another routine.
        _isRoutineRunning = false;
        _listNotify.Clear();
        // The stopped routine cannot close the panel it had open either, so the panels of all
        // types are closed here.
        foreach (var type in Enum.GetValues<NotifyType>()) PanelOf(type)?.SetActive(false);
    }

    /// <summary>
    /// Boss falls through to null, so there is no panel to open or close for it here.
    /// </summary>
    private GameObject? PanelOf(NotifyType type) => type switch
    {
        NotifyType.StartLevel => _panelNotifyStartLevel,
        NotifyType.StartWave => _panelNotifyStartWave,
        NotifyType.SelectPerk => _panelNotifySelectPerk,
        NotifyType.Victory => _panelNotifyVictory,
        NotifyType.Defeated => _panelNotifyDefeated,
        _ => null,
    };

    private void Show(InGameNotify entry)
    {
        switch (entry.notifyType)
        {
            case NotifyType.StartLevel:
            case NotifyType.Defeated:
                Open(PanelOf(entry.notifyType));
                break;
            case NotifyType.StartWave:
                // Checked again because the entry may have waited since it was queued; the call
                // also supplies chap for the title.
                if (!WaveCounts(out var chap)) break;
                Open(_panelNotifyStartWave);
                if (_textWaveTitle is not null) _textWaveTitle.text = HudTexts.Wave(chap!.CurrentWaveIndexWithoutWaveSupply, chap.WaveLength);
                FadeInOut(_textWaveTitle);
                break;
            case NotifyType.SelectPerk:
                // A Random perk, or any perk in the tutorial, opens no panel but still takes its
                // time in the queue.
                if (entry.perkType == PerkType.Random || IsTutorial) break;
                Open(_panelNotifySelectPerk);
                if (_iconPerk is not null) _iconPerk.sprite = ScreenSprites.PerkIcon(entry.perkType);
                if (_textPerkTitle is not null) _textPerkTitle.text = PerkInfoLocalize.GetPerkName(entry.perkType);
                FadeInOut(_iconPerk);
                FadeInOut(_textPerkTitle);
                break;
            case NotifyType.Victory:
                if (!IsTutorial) Open(_panelNotifyVictory);
                break;
        }
    }

    private static void Open(GameObject? panel)
    {
        if (panel is null) return;
        panel.SetActive(true);
        // The panel starts at a fifth of its height and springs open in 0.2 seconds.
        panel.transform.localScale = new System.Numerics.Vector3(1f, 0.2f, 1f);
        panel.transform.ScaleTo(System.Numerics.Vector3.One, 0.2f).WithEase(Ease.OutBack);
    }

    private void FadeInOut(Graphic? g)
    {
        if (g is null) return;
        SetAlpha(g, 0f);
        // 0.25 seconds in, 1.5 held and 0.25 out make 2 seconds, the default duration of the wave
        // and perk banners that use this fade. The times are fixed here, so a change to those
        // durations does not stretch it.
        VisualTweens.Value(0f, 1f, 0.25f, a => SetAlpha(g, a)).WithTarget(this).WhenComplete(() =>
            VisualTweens.Value(1f, 0f, 0.25f, a => SetAlpha(g, a)).WithDelay(1.5f).WithTarget(this));
    }

    private static void SetAlpha(Graphic g, float a) => g.color = g.color with { a = a };
}
