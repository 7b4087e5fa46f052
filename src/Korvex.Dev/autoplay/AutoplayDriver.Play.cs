namespace Korvex.Dev.Autoplay;

// The in-level part: choices on screen first, then the soldier's walk.
public sealed partial class AutoplayDriver
{
    // the panels come with the in-game scene, the boxes with their pool: looked up again when one is made
    private readonly SceneWatch<UIInGameEndGame> _endPanels = new();
    private readonly SceneWatch<UIInGameSelectCharacter> _soldierPicks = new();
    private readonly SceneWatch<UIInGameRevive> _revives = new();
    private readonly SceneWatch<SupplyBox> _supplyBoxes = new();

    private bool DriveEndPanel()
    {
        if (_endPanels.First() is not { IsAcceptShown: true } panel) return false;
        // a perk offer of a wave cleared as the soldier fell is drawn over the panel: it is answered first
        if (UIInGameSelectPerkSlot.Current is { IsOpen: true }) return false;
        ReleaseMovement();
        // a run that ends on the panel lets its rewards pop in and the EXP bar fill first, for the closing
        // picture; the road goes on at once (waiting there moves the seeded draws of the node after it)
        if (!driveMenu && !panel.IsSettled) return true;
        var level = KorvexLevelManager.Instance;
        if (_endSeen)
        {
            if (!_endClicked && (level.CurrentMode == KorvexLevelManager.Mode.Tutorial || driveMenu) && panel._buttonAccept is { } again && ClickButton(again, "end panel: accept")) _endClicked = true;
            return true;
        }
        _endSeen = true;
        var node = level.CurrentMode == KorvexLevelManager.Mode.Operation ? OperationController.instance.lastNodeResult : ChapterDataController.instance.lastNodeResult;
        var line = node is null || level.CurrentMode == KorvexLevelManager.Mode.Tutorial
            ? $"result {level.CurrentState} ({level.CurrentMode})"
            : string.Format(CultureInfo.InvariantCulture, "result {0} waves {1}..{2} rewards {3}", level.CurrentState, node.waveStart, node.waveEnd, panel.Rewards.Count);
        Write(line);
        if (level.CurrentMode == KorvexLevelManager.Mode.Campaign)
            WriteNodeLine(level.CurrentState.ToString(), level.CurrentState == KorvexLevelManager.State.Victory ? "" : $"fell in wave {WaveNumber()}; {StandOff()}");
        if (level.CurrentMode == KorvexLevelManager.Mode.Tutorial)
        {
            if (panel._buttonAccept is { } accept && ClickButton(accept, "end panel: accept")) _endClicked = true;
            return true;
        }
        Result = level.CurrentState.ToString();
        ReleaseMovement();
        if (level.CurrentState != KorvexLevelManager.State.Victory && (!driveMenu || !NoteLostNode()))
            throw new DriverFailure($"Autoplay: the node ended in {level.CurrentState}, not in victory");
        if (level.CurrentState != KorvexLevelManager.State.Victory)
        {
            // back to the menu to train the squad, then the same node again
            if (panel._buttonAccept is { } retry && ClickButton(retry, "end panel: accept")) _endClicked = true;
            return true;
        }
        if (!driveMenu)
        {
            Finish();
            return true;
        }
        // back to the menu through the panel's accept, to see the campaign show the won node
        NoteWonNode();
        if (panel._buttonAccept is { } back && ClickButton(back, "end panel: accept")) _endClicked = true;
        return true;
    }

    private bool _revivePressed;

    private bool DrivePopups(float dt)
    {
        var select = _soldierPicks.First();
        var revive = _revives.First();
        var perk = UIInGameSelectPerkSlot.Current is { IsOpen: true };
        if (perk && !_perkOfferCounted) { _perkOffers++; _perkOfferCounted = true; }
        else if (!perk) _perkOfferCounted = false;
        if (perk && stopAtPerkOffer > 0 && _perkOffers == stopAtPerkOffer && UIInGameSelectPerkSlot.Current!.AllDone)
        {
            Write(string.Format(CultureInfo.InvariantCulture, "stopped at perk offer {0}", _perkOffers));
            stopAtPerkOffer = 0;
            IsFinished = true;
            Application.Quit();
            return true;
        }
        if (revive is not { IsOpen: true }) _revivePressed = false;
        var open = select is { IsChoosing: true } || revive is { IsOpen: true } || perk;
        if (!open)
        {
            _offerSeen = -1f;
            return false;
        }
        if (_offerSeen < 0f) _offerSeen = 0f;
        _offerSeen += dt;
        if (_offerSeen < offerDelay) return true;
        _offerSeen = -1f;
        if (select is { IsChoosing: true })
        {
            if (select.Offered.Count == 0) throw new DriverFailure("Autoplay: the soldier choice offers no soldier");
            if (PickableCard(select) is not { } pick) throw new DriverFailure("Autoplay: no soldier of the choice can be picked");
            if (!ClickButton(pick.button, $"soldier {pick.soldier.id}")) _offerSeen = 0f;
        }
        else if (revive is { IsOpen: true })
        {
            // one press per offer: the ad taken plays, its answer comes, then the popup closes
            if (_revivePressed || AdsManager.HasInstance && AdsManager.Instance.IsBusy) return true;
            var byAd = ReviveController.Instance.CanReviveByWatchAds();
            var button = byAd ? revive._buttonAds : revive._buttonGem;
            if (button is null || !ClickButton(button, byAd ? "revive: ad" : "revive: gems")) _offerSeen = 0f;
            else _revivePressed = true;
        }
        else
        {
            var slot = UIInGameSelectPerkSlot.Current!;
            if (slot.IsPerkSelected) return true;
            // the reels stop by themselves; the skip button only hurries them as a player would
            if (!slot.AllDone)
            {
                if (slot.completeButton is { } complete && complete.isActiveAndEnabled && !ClickButton(complete, "perk: skip spin")) _offerSeen = 0f;
                else _offerSeen = 0f;
                return true;
            }
            var offer = PreferredOffer(slot) ?? slot.items.Find(i => i.isActiveAndEnabled && i.button is not null && i.CanSelect);
            if (offer?.button is null)
            {
                if (slot.skipButton is { } close && close.isActiveAndEnabled && ClickButton(close, "perk: close")) return true;
                throw new DriverFailure("Autoplay: the perk popup shows no offer it can take");
            }
            var which = preferredPerks.Contains(offer.PerkType) ? "preferred" : "first";
            if (!ClickButton(offer.button, $"perk: {which} offer {offer.PerkType}")) _offerSeen = 0f;
        }
        return true;
    }

    private UIInGameSelectPerkSlotItem? PreferredOffer(UIInGameSelectPerkSlot slot)
    {
        foreach (var perk in preferredPerks)
            if (slot.items.Find(i => i.isActiveAndEnabled && i.button is not null && i.CanSelect && i.PerkType == perk) is { } card) return card;
        return null;
    }

    /// <summary>The preferred soldier's card while it can be pressed, else the first card that can.</summary>
    private (CharacterInf soldier, Korvex.Engine.UI.Button button)? PickableCard(UIInGameSelectCharacter select)
    {
        for (var i = 0; i < select.Offered.Count && preferredSoldier is { } id; i++)
            if (select.Offered[i].id == id && select.buttonSelectCharacters[i].interactable)
                return (select.Offered[i], select.buttonSelectCharacters[i]);
        return select.FirstPickable();
    }

    private void DriveSoldier(float dt)
    {
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        if (player is null || !player || Time.timeScale == 0f)
        {
            ReleaseMovement();
            return;
        }
        var x = player.transform.position.X;
        ForgetSight();
        WatchBosses();
        WatchClimb();
        var target = OverPack(x, AroundWhenBlocked(x, TargetX(x, out var atGate)));
        // the soldier walks into the open door itself; the door's own trigger takes it through
        if (atGate && !_gateWritten)
        {
            _gateWritten = true;
            Write("gate: walk in");
        }
        Steer(x, target, dt);
    }

    /// <summary>An opened gate or a box first, then in a cleared wave the gate, else the nearest enemy (stopping short of it, stepping off it when on it).</summary>
    private float? TargetX(float x, out bool enterGate)
    {
        enterGate = false;
        if (_gates.FirstOpened() is { } gate)
        {
            var gx = gate.transform.position.X;
            enterGate = MathF.Abs(gx - x) < 1.2f;
            return gx;
        }
        if (_supplyBoxes.First() is { } box && box.isActiveAndEnabled) return box.transform.position.X;
        // a cleared wave's gate opens once it is on screen: walk up to it
        if (_clearedTime >= 0f) return Level.HasInstance ? Level.Instance.gatePosition.X - 2f : null;
        // a boss dashing along his floor into him: over it, keeping on to its far side until he lands again
        if (Vault(x) is { } over) return over;
        // a boss that keeps sending children holds a wave for good while the gun takes the nearest one: once the
        // wave is held, walk in under the boss, where it is the nearest target (its death ends its children), or
        // beside it when its body comes down to the soldier's head
        if (HeldBoss() is { } boss)
        {
            var spot = BossSpot(x, boss);
            return MathF.Abs(spot - x) < 0.4f ? null : spot;
        }
        // children that keep coming hold a wave for good while the gun takes the nearest of them: go after an
        // enemy of the wave's own on a floor above, under it and up onto that floor, where they do not follow
        if (HeldByChildren(x) is { } chase)
        {
            if (!ReferenceEquals(chase.parent, _chasedParent))
            {
                _chasedParent = chase.parent;
                Write($"children: go after {chase.parent.name}");
            }
            if (chase.step.Jump) Climb();
            return chase.step.Spot;
        }
        // the gun's own choice: walls stop bullets, so with no enemy in clear sight walk on (jumping when stuck)
        if (Level.HasInstance && Level.Instance.GetEnemyNearly(PlayerPosition()) is { } enemy)
        {
            // the gun may hold a target its bullets cannot reach while another is in sight: go after the gun's
            var held = GunBlockedNow();
            var aim = held ?? NearestNow();
            var clear = held is null ? NearestInClearSightNow() : aim is { } a && SoldierAim.InClearSight(Muzzle(), a);
            var ex = clear ? aim!.Value.X : enemy.transform.position.X;
            var muzzle = Muzzle();
            // right above or below it, a floor is between: step past it to find a way round; level with it,
            // a block is between: walk at it, and the stuck soldier jumps onto it
            if (!clear)
            {
                var above = MathF.Abs((aim?.Y ?? enemy.transform.position.Y) - muzzle.Y) > 1.2f;
                return above && MathF.Abs(ex - x) < 1.5f ? ex + 3f : ex;
            }
            // a player keeps a gun's length from it: standing inside a boss, the soldier aims straight up or down;
            // backed against the level's edge (what rams him stands under his feet there) he steps out the other way
            var side = ex >= x ? -1f : 1f;
            var apart = MathF.Abs(ex - x);
            if (apart < 1.5f && KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.LevelBounds is var bounds
                && (x + side * 1.5f < bounds.min.X || x + side * 1.5f > bounds.max.X)) side = -side;
            return apart > 7f || apart < 1.5f ? ex + side * 6f : null;
        }
        return null;
    }

    private float? _vaultSpot;
    private int _vaultFrames;
    private BaseEnemy? _vaulted;

    /// <summary>The spot over a live boss that dashes at the soldier along his floor (jumping as he sets off), or the one he is on his way to.</summary>
    private float? Vault(float x)
    {
        var player = ObjectInGameManager.Instance.CurrentPlayer;
        var grounded = player?.GetComponent<PlatformerBody>() is { State.IsGrounded: true };
        if (_vaultSpot is { } going)
        {
            // the take-off leaves the ground within a few frames; back on it, the vault is over
            if (++_vaultFrames < 10 || !grounded && _vaultFrames < 120) return going;
            _vaultSpot = null;
        }
        if (!grounded || !Level.HasInstance || player?.GetComponent<Collider2D>() is not { } own) return null;
        foreach (var e in Level.Instance.ListEnemies)
        {
            if (e == null || !e.isBoss || !e.gameObject.activeInHierarchy || e.enemyHealth is { } h && !h.IsAlive()
                || e.enemyController is not { State.IsGrounded: true } body || e.GetComponent<Collider2D>() is not { enabled: true } box
                || e.GetComponentInChildren<DamageOnTouch>() is not { DamageCaused: > 0 }) continue;
            // on his floor: its underside about at his feet
            if (MathF.Abs(box.bounds.min.Y - own.bounds.min.Y) > 1f) continue;
            if (BossVault.Spot(x, own.bounds.extents.X, box.bounds.min.X, box.bounds.max.X, body.Speed.X) is not { } spot) continue;
            _input.Tap(Key.Space, BossVault.JumpFrames);
            (_vaultSpot, _vaultFrames) = (spot, 0);
            if (!ReferenceEquals(e, _vaulted))
            {
                _vaulted = e;
                Write($"vault over {e.name}");
            }
            return spot;
        }
        return null;
    }

    private readonly List<PackVault.Body> _pack = new();
    private bool _packWritten;

    /// <summary>
    /// The spot over the young that pin him to the level's edge on his floor (jumping as he sets off); else where
    /// he was going.
    /// </summary>
    private float? OverPack(float x, float? target)
    {
        if (_vaultSpot is not null || _clearedTime >= 0f || !Level.HasInstance || !KorvexLevelManager.HasInstance) return target;
        var player = ObjectInGameManager.Instance.CurrentPlayer;
        if (player?.GetComponent<PlatformerBody>() is not { State.IsGrounded: true } || player.GetComponent<Collider2D>() is not { } own) return target;
        _pack.Clear();
        foreach (var e in Level.Instance.ListEnemies)
        {
            // only the young a parent throws into the fight: a wave's own walkers shoot, and jumping them lands among the shooters
            if (e == null || e.isBoss || e.motherTurn is not TurnFree || !e.gameObject.activeInHierarchy || e.enemyHealth is { } h && !h.IsAlive()
                || e.enemyController is not { State.IsGrounded: true } || e.GetComponent<Collider2D>() is not { enabled: true } box
                || e.GetComponentInChildren<DamageOnTouch>() is not { DamageCaused: > 0 }) continue;
            // on his floor: its underside about at his feet
            if (MathF.Abs(box.bounds.min.Y - own.bounds.min.Y) > 1f) continue;
            _pack.Add(new PackVault.Body(box.bounds.min.X, box.bounds.max.X));
        }
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        if (PackVault.Spot(x, own.bounds.extents.X, bounds.min.X, bounds.max.X, _pack) is not { } spot) return target;
        // a second jump near the first one's top: the young walk on under him as fast as he runs, so a
        // single jump lands him among them again
        Climb();
        (_vaultSpot, _vaultFrames) = (spot, 0);
        if (!_packWritten)
        {
            _packWritten = true;
            Write("young: vault over the pack");
        }
        return spot;
    }

    /// <summary>In a wave held for <see cref="HeldWave"/> s, a live boss in clear sight that has children in the fight; else null.</summary>
    private BaseEnemy? HeldBoss()
    {
        if (_waveTime < HeldWave || !Level.HasInstance) return null;
        var enemies = Level.Instance.ListEnemies;
        BaseEnemy? boss = null;
        var others = 0;
        foreach (var e in enemies)
        {
            if (e == null || !e.isCountInTurn || !e.gameObject.activeInHierarchy || e.enemyHealth is { } h && !h.IsAlive()) continue;
            if (e.isBoss && boss is null) boss = e;
            else others++;
        }
        if (boss is null || others == 0) return null;
        return SoldierAim.InClearSight(Muzzle(), boss.EnemyCore().position) ? boss : null;
    }

    /// <summary>
    /// In a wave held for <see cref="ChildrenHeldWave"/> s while the gun takes a child of a free turn, the nearest
    /// live walker (not a boss) of the wave's own turns standing on a floor above the gun, and the soldier's way to
    /// it; else null.
    /// </summary>
    private (BaseEnemy parent, ParentChase.Step step)? HeldByChildren(float x)
    {
        if (_waveTime < ChildrenHeldWave || !Level.HasInstance) return null;
        if (ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<CheckAutoAimTarget>()?.currentEnemy is not { motherTurn: TurnFree } aimed
            || !aimed || aimed.enemyHealth is { } ah && !ah.IsAlive()) return null;
        var from = MuzzlePosition();
        (BaseEnemy, ParentChase.Step)? chase = null;
        var best = float.MaxValue;
        foreach (var e in Level.Instance.ListEnemies)
        {
            // a boss has its rule of its own; one flying or fixed in place stands on no floor to climb to
            if (e == null || e.isBoss || e.enemyController is not { State.IsGrounded: true } || !e.isCountInTurn
                || !e.gameObject.activeInHierarchy || e.motherTurn is TurnFree or null || e.enemyHealth is { } h && !h.IsAlive() || e.GetEnemyCurrentState() == EnemyState.Invisible) continue;
            var core = e.EnemyCore().position;
            var d = System.Numerics.Vector3.Distance(from, core);
            if (d < best && ParentChase.Move(x, from.Y, core.X, core.Y) is { } step) { best = d; chase = (e, step); }
        }
        return chase;
    }

    // children come every few seconds: a minute's wait, as for the other held waves, leaves a pile the gun cannot clear in time
    private const float ChildrenHeldWave = 20f;

    private int _climbFrames = -1;
    private BaseEnemy? _chasedParent;

    /// <summary>A jump, and a second one near its top: what lifts the soldier onto a floor above him.</summary>
    private void Climb()
    {
        if (_climbFrames >= 0) return;
        _input.Tap(Key.Space, 8);
        _climbFrames = 0;
    }

    private void WatchClimb()
    {
        if (_climbFrames < 0) return;
        if (++_climbFrames == ParentChase.SecondJumpFrames) _input.Tap(Key.Space, 8);
        if (_climbFrames > ParentChase.SecondJumpFrames + 40) _climbFrames = -1;
    }

    // the lowest a boss's body came this wave: watched from the wave's start, before the soldier would walk under it
    private BaseEnemy? _watchedBoss;
    private float _bossLowest = float.MaxValue;

    private void WatchBosses()
    {
        if (!Level.HasInstance) return;
        foreach (var e in Level.Instance.ListEnemies)
        {
            if (e == null || !e.isBoss || !e.gameObject.activeInHierarchy || e.GetComponent<Collider2D>() is not { } body) continue;
            if (!ReferenceEquals(e, _watchedBoss)) (_watchedBoss, _bossLowest) = (e, float.MaxValue);
            _bossLowest = MathF.Min(_bossLowest, body.bounds.min.Y);
            return;
        }
    }

    private float BossSpot(float x, BaseEnemy boss)
    {
        var core = boss.EnemyCore().position.X;
        var player = ObjectInGameManager.Instance.CurrentPlayer;
        if (boss.GetComponent<Collider2D>() is not { } body || player?.GetComponent<Collider2D>() is not { } own) return core;
        var bounds = KorvexLevelManager.HasInstance ? KorvexLevelManager.Instance.LevelBounds : default;
        var (minX, maxX) = KorvexLevelManager.HasInstance ? (bounds.min.X, bounds.max.X) : (float.MinValue, float.MaxValue);
        var lowest = ReferenceEquals(boss, _watchedBoss) ? _bossLowest : body.bounds.min.Y;
        return BossStand.Spot(x, own.bounds.extents.X, own.bounds.max.Y, core, body.bounds.min.X, body.bounds.max.X, lowest, minX, maxX);
    }

    private float _blockedTime;
    private int _blockedTurn;
    private float _aroundSide;

    /// <summary>
    /// An enemy left but no clear shot for a while: the way taken does not lead to one, so try the
    /// enemy's other side, turning again each period; the soldier never paces one spot forever.
    /// </summary>
    private float? AroundWhenBlocked(float x, float? target)
    {
        const float period = 8f;
        if (_clearedTime >= 0f || !Level.HasInstance || Level.Instance.GetEnemyNearly(PlayerPosition()) is not { } enemy
            || NearestInClearSightNow() && GunBlockedNow() is null)
        {
            _blockedTime = 0f;
            _blockedTurn = 0;
            return target;
        }
        _blockedTime += Time.deltaTime;
        var turn = (int)(_blockedTime / period);
        if (turn == 0) return target;
        var ex = enemy.transform.position.X;
        if (turn != _blockedTurn)
        {
            _blockedTurn = turn;
            _aroundSide = x < ex ? 1f : -1f;
            Write("blocked: try the enemy's other side");
        }
        return ex + _aroundSide * 4f;
    }

    /// <summary>Where the soldier and the enemies left stand, for the message of a run that cannot go on.</summary>
    private static string StandOff()
    {
        if (!Level.HasInstance || !ObjectInGameManager.HasInstance) return "no level";
        var enemies = Level.Instance.ListEnemies.Where(e => e != null).Select(e =>
            string.Format(CultureInfo.InvariantCulture, "{0} at ({1:F1}, {2:F1}){3}", e.name, e.transform.position.X, e.transform.position.Y, ClearShot(e.EnemyCore().position) ? "" : " behind a wall"));
        var p = PlayerPosition();
        return string.Format(CultureInfo.InvariantCulture, "soldier at ({0:F1}, {1:F1}); enemies left: {2}", p.X, p.Y, string.Join(", ", enemies));
    }

    /// <summary>
    /// In a wave held for <see cref="HeldWave"/> s, the gun's own target when its bullets, leaving the muzzle, cannot
    /// reach it; else null. A wave that goes well is played as before.
    /// </summary>
    private System.Numerics.Vector3? GunBlocked(System.Numerics.Vector3 muzzle) =>
        _waveTime >= HeldWave && ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<CheckAutoAimTarget>()?.Target is { } target && target
            && !SoldierAim.InClearSight(muzzle, target.position) ? target.position : null;

    private const float HeldWave = 60f;

    // the walk asks after the muzzle, the gun's nearest target and the gun's held one several times a
    // frame (each a walk over the soldier's parts or a sweep through the level): answered once a frame,
    // at the first asking, as nothing moves between the askings
    private bool _muzzleKnown, _nearestKnown, _nearestClearKnown, _heldKnown;
    private System.Numerics.Vector3 _muzzle;
    private System.Numerics.Vector3? _nearest, _held;
    private bool _nearestClear;

    private void ForgetSight() => _muzzleKnown = _nearestKnown = _nearestClearKnown = _heldKnown = false;

    private System.Numerics.Vector3 Muzzle()
    {
        if (!_muzzleKnown) (_muzzle, _muzzleKnown) = (MuzzlePosition(), true);
        return _muzzle;
    }

    private System.Numerics.Vector3? NearestNow()
    {
        if (!_nearestKnown) (_nearest, _nearestKnown) = (SoldierAim.NearestEnemy(Muzzle()), true);
        return _nearest;
    }

    private bool NearestInClearSightNow()
    {
        if (!_nearestClearKnown) (_nearestClear, _nearestClearKnown) = (NearestNow() is { } at && SoldierAim.InClearSight(Muzzle(), at), true);
        return _nearestClear;
    }

    private System.Numerics.Vector3? GunBlockedNow()
    {
        if (!_heldKnown) (_held, _heldKnown) = (GunBlocked(Muzzle()), true);
        return _held;
    }

    private static bool ClearShot(System.Numerics.Vector3 at) => SoldierAim.InClearSight(MuzzlePosition(), at);

    /// <summary>Where the gun's bullets start: the line that matters for a clear shot.</summary>
    private static System.Numerics.Vector3 MuzzlePosition() =>
        ObjectInGameManager.Instance.CurrentPlayer?.GetComponentInChildren<JoxPlayerBaseShoot>()?.transform.position ?? PlayerPosition();

    private static System.Numerics.Vector3 PlayerPosition() =>
        ObjectInGameManager.Instance.CurrentPlayerCore?.position ?? System.Numerics.Vector3.Zero;

    private void Steer(float x, float? target, float dt)
    {
        if (target is not { } tx || MathF.Abs(tx - x) < 0.4f)
        {
            ReleaseMovement();
            _stuckTime = 0f;
            return;
        }
        var right = tx > x;
        _input.Release(right ? Key.Left : Key.Right);
        _input.Hold(right ? Key.Right : Key.Left);
        _stuckTime = MathF.Abs(x - _lastX) < 0.01f ? _stuckTime + dt : 0f;
        _lastX = x;
        if (_stuckTime > 0.25f)
        {
            _input.Tap(Key.Space, 8);
            _stuckTime = 0f;
        }
    }

    private void ReleaseMovement()
    {
        _input.Release(Key.Left);
        _input.Release(Key.Right);
    }
}
