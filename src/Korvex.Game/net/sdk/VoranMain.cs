/*
 * Brings the SDK up once and then passes the application's stops and continues on to it. Init sets
 * InitState to Processing and runs StartUp through SequenceWrap, ending in Succeed or, on an
 * exception, in Failed, from which Init may be called again. StartUp fills Essentials from
 * VoranRegistry before it runs the init tasks. Focus, pause and quit callbacks meet in StopCheck
 * and ContinueCheck, where gameStop makes stops and continues alternate. The start state is
 * static, read by other classes such as VoranDWHLog, and put back by StaticReset.
 */
namespace Korvex.Game.Net.Sdk;

/// <summary>
/// The publisher SDK's host, on the persistent object "Voran": starts the SDK (essentials, then the
/// init tasks in order), tells the essentials when the game stops and continues, raises a per-frame
/// event and runs the SDK's timed routines (the action loop, the acknowledgement sweep).
/// </summary>
public sealed class VoranMain : Behaviour
{
    public const string ObjectName = "Voran";

    private static VoranMain? _instance;

    public static List<IVEssential> Essentials { get; } = new();
    public static ExecState InitState { get; private set; }
    public static int? MainThreadId { get; private set; }
    public static bool ApplicationRunning { get; private set; }
    public static event EventHandler? OnInitComplete;

    static VoranMain() => StaticReset.Register(() =>
    {
        _instance = null;
        Essentials.Clear();
        InitState = ExecState.NotStarted;
        MainThreadId = null;
        ApplicationRunning = false;
        OnInitComplete = null;
    });

    public event EventHandler? OnGameStop;
    public event EventHandler? OnGameContinue;
    public event EventHandler? OnUpdate;

    private bool gameStop;

    public static bool InitComplete => InitState == ExecState.Succeed;

    public static bool HasInstance => _instance is not null && _instance;

    public static VoranMain Instance
    {
        get
        {
            // A held instance that no longer tests true is replaced by finding or making the host
            // object again.
            if (_instance is not null && _instance) return _instance;
            var host = GameObject.Find(ObjectName) ?? new GameObject(ObjectName);
            _instance = host.GetComponent<VoranMain>() ?? host.AddComponent<VoranMain>();
            _instance.enabled = true;
            EngineObject.DontDestroyOnLoad(host);
            ApplicationRunning = true;
            return _instance;
        }
    }

    /// <summary>Starts the SDK unless a start is running or has succeeded.</summary>
    public static void Init()
    {
        if (!ExecStates.CanStart(InitState)) return;
        // Set before the coroutine starts, so another Init call in the meantime returns at the
        // check above.
        InitState = ExecState.Processing;
        Platform.PlatformServices.Start();
        Instance.StartCoroutine(SequenceWrap.Run(StartUp(), e =>
        {
            InitState = ExecState.Failed;
            Debug.LogError($"SDK start failed: {e.Message}");
        }));
    }

    private static IEnumerator StartUp()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        InitState = ExecState.Processing;
        // A retry after a failed start refills the list from empty, so the earlier attempt's
        // entries are not told of stops as well.
        Essentials.Clear();
        foreach (var type in VoranRegistry.Essentials)
        {
            Essentials.Add(GetInstance<IVEssential>(type));
            yield return null;
        }
        // SequenceWrap runs the yielded enumerator to its end before it resumes this loop, so a
        // task is made only when the one before it has finished.
        foreach (var type in VoranRegistry.Inits)
            yield return GetInstance<IVInit>(type).Init();
        // Set before the event, so its handlers already see InitComplete as true.
        InitState = ExecState.Succeed;
        OnInitComplete?.Invoke(null, EventArgs.Empty);
    }

    public static T GetInstance<T>(Type type) where T : class
    {
        // A Behaviour becomes a component of the host and is reused if already there; any other
        // type gets a new object at each call and needs a public parameterless constructor.
        object? made = type.IsSubclassOf(typeof(Behaviour)) ? Instance.AddIfNotExist(type) : Activator.CreateInstance(type);
        return made as T ?? throw new VSdkException("Failed to created instance of type: " + type.Name);
    }

    public T AddIfNotExist<T>() where T : Component, new() => gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();

    /// <summary>
    /// IsInstanceOfType also accepts a component of a derived type, in which case none is added.
    /// </summary>
    public Component AddIfNotExist(Type type) =>
        gameObject.GetComponents<Component>().FirstOrDefault(type.IsInstanceOfType) ?? gameObject.AddComponent(type);

    protected override void Start() => StartCoroutine(Actions.ActionLoop.Run());

    protected override void Update() => OnUpdate?.Invoke(this, EventArgs.Empty);

    protected override void OnApplicationFocus(bool focused)
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        if (focused) ContinueCheck();
        else StopCheck();
    }

    protected override void OnApplicationPause(bool paused)
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        if (paused) StopCheck();
        else ContinueCheck();
    }

    protected override void OnApplicationQuit()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        // Cleared before StopCheck, so stop handlers read false here, unlike on a pause.
        ApplicationRunning = false;
        StopCheck();
        // the server gets a moment to catch up, then the session's thread and socket end with the game
        Session.QuitSettle.SettleAll();
        Session.VSession.StopAll();
    }

    private void StopCheck()
    {
        // Focus loss and pause can both report one stop: the first runs the handlers, the second
        // returns here. The first continue signal then clears the flag and later ones are ignored.
        if (gameStop) return;
        gameStop = true;
        OnGameStop?.Invoke(this, EventArgs.Empty);
        foreach (var essential in Essentials) essential.OnPostStop();
    }

    private void ContinueCheck()
    {
        if (!gameStop) return;
        gameStop = false;
        // The reverse of the stop order: essentials are told before the OnGameContinue handlers
        // run.
        foreach (var essential in Essentials) essential.OnPreContinue();
        OnGameContinue?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnDestroy()
    {
        // The field is cleared only by the host it points to, so destroying another one leaves the
        // current instance in place.
        if (ReferenceEquals(_instance, this)) _instance = null;
        base.OnDestroy();
    }
}
