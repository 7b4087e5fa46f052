namespace Korvex.Game.Soldier.Gun;

// The gun's bullets made ahead: every controller's most out at once, claimed when the gun is equipped and
// again whenever its controllers, their rates or the level's bounds change, so a new peak of bullets out
// mid-fight takes made ones instead of making them in its frame.
public partial class PlayerJox
{
    private readonly BulletReservation _bullets = new();
    private bool _bulletsChanged;
    private bool _equipped;
    // counted at what they may still add: their peak mid-fight finds its bullets claimed, and their changes
    // that wait for a volley's end their runs and room in the queue
    private readonly List<IFirerateRaiser> _raisers = new(1);
    private HeldRuns _raiseRuns;

    /// <summary>Bullets every controller fires a second, as last counted, with what the raisers may still add.</summary>
    public float BulletsPerSecond { get; private set; }

    /// <summary>
    /// After each count, for what is sized by the gun's rate of hits (a bleed's stacks at once): once at the
    /// equip, again when the controllers or their rates change.
    /// </summary>
    public event Action<PlayerJox>? onBulletsCounted;

    /// <summary>Claims what every controller can have out at once, at the level's bounds as they stand.</summary>
    public void ReserveBullets()
    {
        _bulletsChanged = false;
        if (!_equipped) _bullets.Follow(ReserveBullets);
        _equipped = true;
        var reach = BulletsInFlight.LevelReach();
        var raise = 0f;
        foreach (var raiser in _raisers) raise += raiser.RaiseLeft;
        _bullets.BeginCount();
        Count(_joxMain, reach, raise);
        for (var i = 0; i < _joxBackups.Count; i++) Count(_joxBackups[i], reach, raise);
        for (var i = 0; i < _joxCombusts.Count; i++) Count(_joxCombusts[i], reach, raise);
        _bullets.Claim();
        BulletsPerSecond = _bullets.PerSecond;
        onBulletsCounted?.Invoke(this);
    }

    private void Count(Jox group, float reach, float raise)
    {
        for (var i = 0; i < group.listJoxShotCtrls.Count; i++) _bullets.Count(group.listJoxShotCtrls[i], reach, raise);
        for (var j = 0; j < group.listJoxShotCtrlsDelay.Count; j++)
        {
            var list = group.listJoxShotCtrlsDelay[j];
            for (var i = 0; i < list.Count; i++) _bullets.Count(list[i], reach, raise);
        }
    }

    /// <summary>Counts the raiser's raise still to come from now on, starting with a count now once the gun is equipped.</summary>
    public void CountRaise(IFirerateRaiser raiser)
    {
        if (!_raisers.Contains(raiser))
        {
            _raisers.Add(raiser);
            HoldRaiseRuns();
        }
        if (_equipped) ReserveBullets();
    }

    public void StopCountingRaise(IFirerateRaiser raiser)
    {
        if (_raisers.Remove(raiser)) HoldRaiseRuns();
    }

    private void HoldRaiseRuns()
    {
        var changes = 0;
        foreach (var raiser in _raisers) changes += raiser.ChangesAtOnce;
        _raiseRuns.GiveBack(AfterShots);
        _raiseRuns.Hold(AfterShots, changes);
        q_updateFirerate.EnsureCapacity(changes);
    }

    // copies and rate changes come in runs (an upgrade makes several, then appends their blanks): once the
    // gun is equipped they are counted when done, at the frame's end
    private void BulletsChanged() => _bulletsChanged = _equipped;

    /// <summary>Claims again now if the controllers or their rates changed since the last claim of an equipped gun.</summary>
    public void ReserveChangedBullets()
    {
        if (_bulletsChanged) ReserveBullets();
    }

    protected override void OnDestroy()
    {
        _raiseRuns.GiveBack(AfterShots);
        _equipped = false;
        _bullets.Release();
    }
}
