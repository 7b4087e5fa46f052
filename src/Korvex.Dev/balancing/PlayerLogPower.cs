namespace Korvex.Dev.Balancing;

/// <summary>
/// Measures how hard each wave is for a soldier: it holds him at a very high health, sums the damage he
/// takes and times each wave, and at each wave's end appends both figures to his two balancing logs in
/// the data folder's "Korvex_Log". Destroyed, it gives the soldier his real health back.
/// </summary>
public sealed class PlayerLogPower : Behaviour
{
    public const long MAX_DEFAULT_HP = 1000000;

    public string _waveName = "";
    public Level? _level;
    public CharacterHealth? _currentHealth;
    public long _hp;
    public long _defaultStartHp;
    public float _timer;
    private Coroutine? _coroutineTimer;
    public string _filePath = "";
    public string _filePathToFolderLog = "";
    public string _subFolder = "Korvex_Log";
    private readonly Action<GameObject> _setupLevel;
    private readonly Action _writeToCsv;
    private readonly Action _onPlayerHit;

    public PlayerLogPower()
    {
        _setupLevel = SetupLevel;
        _writeToCsv = WriteToCsv;
        _onPlayerHit = OnPlayerHit;
    }

    protected override void Awake()
    {
        _currentHealth ??= GetComponent<CharacterHealth>();
        if (_defaultStartHp == 0 && _currentHealth is not null) _defaultStartHp = _currentHealth.CurrentHealth;
    }

    protected override void Start()
    {
        SetupPath();
        SetupCurrentLevel();
        InGameEvent.OnWaveStartedLoad += _setupLevel;
    }

    protected override void OnDestroy()
    {
        RemoveSetupHealth();
        RemoveSetupLevel();
        InGameEvent.OnWaveStartedLoad -= _setupLevel;
    }

    public void SetupPath()
    {
        _filePath = AppPaths.DataDirectory;
        _filePathToFolderLog = _filePath + "/" + _subFolder + "/";
    }

    public void SetupCurrentLevel()
    {
        SetupTimer();
        SetupHealth();
        _level = Level.HasInstance ? Level.Instance : null;
        if (_level is not null) _level.OnEnded += _writeToCsv;
    }

    public void SetupLevel(GameObject wave)
    {
        _hp = 0;
        SetupTimer();
        // the previous wave's level goes with its wave, and its handler with it
        _level = wave.GetComponentInChildren<Level>();
        if (_level is not null) _level.OnEnded += _writeToCsv;
    }

    public void SetupTimer()
    {
        _timer = 0;
        RemoveSetupTimer();
        _coroutineTimer = StartCoroutine(CoroutineTimer());
    }

    public void RemoveSetupTimer()
    {
        if (_coroutineTimer is not null) StopCoroutine(_coroutineTimer);
        _coroutineTimer = null;
    }

    private IEnumerator CoroutineTimer()
    {
        while (gameObject.activeInHierarchy)
        {
            _timer += Time.deltaTime;
            yield return null;
        }
    }

    public void SetupHealth()
    {
        _hp = 0;
        if (_currentHealth is null) return;
        _currentHealth.InitialHealth = MAX_DEFAULT_HP;
        _currentHealth.MaximumHealth = MAX_DEFAULT_HP;
        _currentHealth.SetCurrentHp(MAX_DEFAULT_HP);
        _currentHealth.OnHit -= _onPlayerHit;
        _currentHealth.OnHit += _onPlayerHit;
    }

    public void RemoveSetupHealth()
    {
        if (_currentHealth is null) return;
        _currentHealth.InitialHealth = _defaultStartHp;
        _currentHealth.MaximumHealth = _defaultStartHp;
        _currentHealth.SetCurrentHp(_defaultStartHp);
        _currentHealth.OnHit -= _onPlayerHit;
    }

    public void RemoveSetupLevel()
    {
        if (_level is not null) _level.OnEnded -= _writeToCsv;
    }

    /// <summary>The soldier never loses health while logged: the loss is counted and given back.</summary>
    public void OnPlayerHit()
    {
        if (_currentHealth is null) return;
        _hp += _currentHealth.InitialHealth - _currentHealth.CurrentHealth;
        _currentHealth.SetCurrentHp(_currentHealth.InitialHealth);
    }

    public void WriteToCsv()
    {
        _waveName = EngineObject.FindFirstObjectByType<WorldLevelManager>()?.gameObject.name ?? "";
        WriteWavePower(_waveName, _hp, PowerType.HP);
        WriteWavePower(_waveName, (long)_timer, PowerType.Timer);
    }

    /// <summary>Appends one play of the wave to the file of the soldier and kind; the file is written a frame later.</summary>
    public void WriteWavePower(string waveName, long valueAdd, PowerType powerType)
    {
        var path = FilePath(powerType);
        var existed = File.Exists(path);
        var text = "";
        if (existed)
        {
            try { text = File.ReadAllText(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError("PlayerLogPower - File.ReadAllText - " + e.Message);
            }
        }
        List<RowContent?> rows;
        try { rows = BalancingCsv.GetListRows(text); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Debug.LogError($"PlayerLogPower - {path} holds a value that is no whole number ({e.Message}); the play is not logged and the file is left as it is");
            return;
        }
        BalancingCsv.Append(rows, waveName, valueAdd);
        var content = BalancingCsv.GetContent(rows);
        if (!existed) Directory.CreateDirectory(_filePathToFolderLog);
        StartCoroutine(WaitToSaveLog(content, powerType));
    }

    private IEnumerator WaitToSaveLog(string content, PowerType powerType)
    {
        yield return null;
        var path = FilePath(powerType);
        try { File.WriteAllText(path, content); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("PlayerLogPower - File.WriteAllText: " + e.Message);
        }
    }

    private string FilePath(PowerType powerType)
    {
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        var name = player is not null && player ? player.name : gameObject.name;
        return _filePathToFolderLog + name + "-" + powerType + ".csv";
    }

    /// <summary>Mails every log file of the folder; the answer comes back on the game thread.</summary>
    public void SendMailWithCsv(Action<BalancingMailer.Result> done) =>
        BalancingMailer.Send(_filePathToFolderLog, SmtpSettings.FromEnvironment(), done);
}
