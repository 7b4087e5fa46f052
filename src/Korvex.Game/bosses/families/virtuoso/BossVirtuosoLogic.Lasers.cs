namespace Korvex.Game.Bosses.Families.Virtuoso;

/// <summary>
/// Virtuoso's two floor lasers: the beams and warning beams turn to their targets each frame; the acts
/// place the targets and sweep them in or out; the bursts cycle warning, beam and pause. The sweeps are
/// moved by hand in the aim routine, so a sweep costs no tween.
/// </summary>
public partial class BossVirtuosoLogic
{
    private readonly Vector3[] _sweepFrom = new Vector3[2], _sweepTo = new Vector3[2];
    private readonly float[] _sweepTime = new float[2];
    private readonly bool[] _sweeping = new bool[2];

    public void ActiveLaserFollowTarget() => Rerun(_laserAim);

    public void StopLaserFollowTarget() => StopCoroutine(_laserAim);

    private bool LaserAimStep()
    {
        if (!gameObject.activeInHierarchy) return false;
        for (var i = 0; i < 2 && i < _targetLasers.Length; i++)
        {
            MoveSweep(i);
            if (i < _lasers.Length) LookAt(_lasers[i], _targetLasers[i].position);
            if (i < _warningLasers.Length) LookAt(_warningLasers[i], _targetLasers[i].position);
        }
        return true;
    }

    // the beam's up axis toward the point
    private static void LookAt(Transform beam, Vector3 at)
    {
        var d = at - beam.position;
        if (d.LengthSquared() > 1e-8f) beam.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
    }

    private void MoveSweep(int i)
    {
        if (!_sweeping[i]) return;
        _sweepTime[i] += Time.deltaTime;
        var t = _durationMoveEachSide > 0f ? Math.Clamp(_sweepTime[i] / _durationMoveEachSide, 0f, 1f) : 1f;
        // the default easing: out quad
        var eased = 1f - (1f - t) * (1f - t);
        _targetLasers[i].localPosition = Vector3.Lerp(_sweepFrom[i], _sweepTo[i], eased);
        if (t >= 1f) _sweeping[i] = false;
    }

    private void StartSweep(int i, Vector3 from, Vector3 to)
    {
        if (i >= _targetLasers.Length) return;
        _targetLasers[i].localPosition = from;
        (_sweepFrom[i], _sweepTo[i], _sweepTime[i], _sweeping[i]) = (from, to, 0f, true);
    }

    private void PlaceTarget(int i, Vector3 at)
    {
        if (i >= _targetLasers.Length) return;
        _sweeping[i] = false;
        _targetLasers[i].localPosition = at;
    }

    /// <summary>Half the world distance between the two beams.</summary>
    private float HalfGap => _lasers.Length >= 2 ? Vector3.Distance(_lasers[0].position, _lasers[1].position) / 2f : 0f;

    private Vector3 InnerLeft => new(_localPosLaserCenter.X - HalfGap, _localPosLaserCenter.Y, 0f);
    private Vector3 InnerRight => new(_localPosLaserCenter.X + HalfGap, _localPosLaserCenter.Y, 0f);

    private void ShowFx(bool on)
    {
        foreach (var fx in _fxLasers) fx.gameObject.SetActive(on);
    }

    private void Show(Transform[] beams, int i, bool on)
    {
        if (i < beams.Length) beams[i].gameObject.SetActive(on);
    }

    public void ActiveWarningLaserAct1()
    {
        ShowFx(true);
        Show(_warningLasers, 0, true);
        PlaceTarget(0, _localPosLaserLeft);
        Show(_warningLasers, 1, true);
        PlaceTarget(1, _localPosLaserRight);
    }

    /// <summary>Sweeps the targets inward from the outer points and starts the bursts.</summary>
    public void ActiveLaserAct1()
    {
        ShowFx(true);
        Show(_lasers, 0, true);
        StartSweep(0, _localPosLaserLeft, InnerLeft);
        Show(_lasers, 1, true);
        StartSweep(1, _localPosLaserRight, InnerRight);
        Rerun(_laserBurst);
    }

    public void ActiveWarningLaserAct2()
    {
        ShowFx(true);
        Show(_warningLasers, 0, true);
        PlaceTarget(0, InnerLeft);
        Show(_warningLasers, 1, true);
        PlaceTarget(1, InnerRight);
    }

    /// <summary>Sweeps the targets outward from the centre and starts the bursts.</summary>
    public void ActiveLaserAct2()
    {
        ShowFx(true);
        PlaySoundShootLaser();
        Show(_lasers, 0, true);
        StartSweep(0, InnerLeft, _localPosLaserLeft);
        Show(_lasers, 1, true);
        StartSweep(1, InnerRight, _localPosLaserRight);
        Rerun(_laserBurst);
    }

    public void DeactiveWarningLasers()
    {
        Show(_warningLasers, 0, false);
        Show(_warningLasers, 1, false);
    }

    public void DeactiveLasers()
    {
        StopCoroutine(_laserBurst);
        ShowFx(false);
        Show(_lasers, 0, false);
        _sweeping[0] = false;
        Show(_lasers, 1, false);
        _sweeping[1] = false;
    }

    // warning, beam, pause, for as long as it is active
    private sealed class LaserBurstRun(BossVirtuosoLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    if (!boss.gameObject.activeInHierarchy) return false;
                    boss.Show(boss._warningLasers, 0, true);
                    boss.Show(boss._warningLasers, 1, true);
                    return Next(1, boss._waitLaser.For(TimeReactiveWarning));
                case 1:
                    boss.DeactiveWarningLasers();
                    boss.Show(boss._lasers, 0, true);
                    boss.Show(boss._lasers, 1, true);
                    boss.PlaySoundShootLaser();
                    return Next(2, boss._waitLaser.For(TimeReactive));
                default:
                    boss.Show(boss._lasers, 0, false);
                    boss.Show(boss._lasers, 1, false);
                    return Next(0, boss._waitLaser.For(TimeReactive));
            }
        }
    }
}
