namespace Korvex.Game.Core.Levels;

/// <summary>
/// Run-wide facts of the in-game scene; one per scene, found or created on first use: the run state,
/// the run mode, the play area of the current wave (the tile-map collider manager sets it for every
/// wave) and the node rewards of the finished run with the rewarded-ad doubling of one of them.
/// </summary>
public sealed class KorvexLevelManager : SceneSingleton<KorvexLevelManager>
{
    public enum State
    {
        Running = 0,
        PlayerDied = 1,
        Defeated = 2,
        Victory = 3,
    }

    public enum Mode
    {
        None = 0,
        Tutorial = 1,
        Campaign = 2,
        TryNow = 3,
        Operation = 4,
    }

    /// <summary>The ad kind of the doubled node reward.</summary>
    public const int AD_TYPE_IN_GAME_REWARD_LEVEL = 13;

    public Bounds LevelBounds = new(Vector3.Zero, new Vector3(10, 10, 10));

    private State _currentState = State.Running;
    private Mode _currentMode = Mode.None;
    private List<ResourceValueSimple>? _resourceValues;

    public Action<State>? OnStateChange;

    /// <summary>True when a live instance is registered; never creates one.</summary>
    public static bool HaveInstance() => HasInstance;

    /// <summary>Setting raises <see cref="OnStateChange"/>, also when the value does not change.</summary>
    public State CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            OnStateChange?.Invoke(value);
        }
    }

    /// <summary>The run mode, derived once from the scene state; in the menu states it keeps deriving.</summary>
    public Mode CurrentMode
    {
        get
        {
            if (_currentMode != Mode.None) return _currentMode;
            var derived = SceneController.instance.CurrentSceneState switch
            {
                SceneState.Tutorial => Mode.Tutorial,
                SceneState.Campaign => Mode.Campaign,
                SceneState.TryNow => Mode.TryNow,
                SceneState.Operation => Mode.Operation,
                _ => Mode.None,
            };
            _currentMode = derived;
            return derived;
        }
    }

    public IReadOnlyList<ResourceValueSimple>? ResourceValues => _resourceValues;

    protected override void Awake()
    {
        base.Awake();
        EnemyPower.bulletSpeedDecreaseRatio = 0f;
        InGameEvent.onCompleteNode += OnComplete;
    }

    protected override void OnDestroy()
    {
        InGameEvent.onCompleteNode -= OnComplete;
        base.OnDestroy();
    }

    public bool InsideLevelBounds(GameObject obj, float offsetX, float offsetY) => InsideLevelBounds(obj.transform.position, offsetX, offsetY);

    /// <summary>Inside the bounds widened by the offsets, both ends included; z is ignored.</summary>
    public bool InsideLevelBounds(Vector3 position, float offsetX, float offsetY)
    {
        var min = LevelBounds.min;
        var max = LevelBounds.max;
        return position.X >= min.X - offsetX && position.X <= max.X + offsetX &&
               position.Y >= min.Y - offsetY && position.Y <= max.Y + offsetY;
    }

    public bool OutsideLevelBounds(GameObject obj, float offsetX, float offsetY) => !InsideLevelBounds(obj, offsetX, offsetY);

    public bool OutsideLevelBounds(Vector3 position, float offsetX, float offsetY) => !InsideLevelBounds(position, offsetX, offsetY);

    public void OnComplete(List<ResourceValueSimple> rewards) => _resourceValues = rewards;

    /// <summary>Asks the ad service for the ad that doubles one node reward (the end panel's bonus button).</summary>
    // without an ad service (see GameServices.Ads) the button does nothing
    public void GetResourceAdRewardLevel() => GameServices.Ads?.ShowRewardedAds(OnRewardedAdLevel, AD_TYPE_IN_GAME_REWARD_LEVEL, "");

    /// <summary>The ad service's answer: multiplies one reward other than soldier experience and grants the extra.</summary>
    public void OnRewardedAdLevel(bool isReward)
    {
        var rewards = _resourceValues;
        if (!isReward || rewards is null || rewards.Count == 0) return;
        // Draw among the entries that can be doubled, so a list of experience entries only ends the step.
        var candidates = new List<int>();
        for (var i = 0; i < rewards.Count; i++)
            if (rewards[i].type != (int)RESOURCE_TYPE.EXP_CHARACTER) candidates.Add(i);
        if (candidates.Count == 0) return;
        var index = candidates[RandomWrapper.Range(0, candidates.Count)];
        var campaign = CurrentMode == Mode.Campaign;
        var m = campaign ? 5 : 2;
        var entry = rewards[index];
        entry.value *= m;
        rewards[index] = entry;
        if (index != 0) (rewards[0], rewards[index]) = (rewards[index], rewards[0]);

        var shown = new List<ResourceValueSimple> { rewards[0] };
        InGameEvent.onGetResourceAdReward?.Invoke(shown);

        var extra = new List<ResourceValueSimple> { new(rewards[0].type, rewards[0].value * (campaign ? 4 : 1) / m) };
        ResourceController.instance.AddResource(extra);
        var server = new ResourceServer();
        ResourceController.instance.UpdateResource(shown, ref server);
        NetworkController.instance.SendMessage(new CSUpdateResource(server));
    }
}
