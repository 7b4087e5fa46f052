namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The most bullets a controller's pattern has out at once. Each start puts a volley out; a volley stays out
/// from its first bullet to its last and then for their life: until their auto-release, else until they reach
/// the level's kill zone at their slowest speed. Starts come once a round of the list per listing, so the
/// volleys out are the starts in that window, plus one frame (a bullet fired after the frame's bullet step
/// first moves in the next one). With a raise, as the controller would fire with that much more on every
/// entry's multiplier.
/// </summary>
public static class BulletsInFlight
{
    public static int Of(JoxShotCtrl ctrl, JoxBaseShot shot, float reach, float raise = 0f)
    {
        var listed = 0;
        var round = 0f;
        foreach (var entry in ctrl.m_shotList)
        {
            round += JoxShotCtrl.AfterDelayRaised(entry, raise);
            if (ReferenceEquals(entry.m_shotObj, shot)) listed++;
        }
        var volley = shot.BulletsPerVolley;
        if (listed == 0 || volley == 0) return 0;
        // a list that does not loop fires each listing once a start
        var window = LifeOf(shot, reach) + shot.GetTimeToCompleteShotSequence() + Time.MaxFrameDelta;
        if (!ctrl.m_loop || !(round > 0f) || !float.IsFinite(window)) return listed * volley;
        var rounds = Math.Min((double)window / round + 1, int.MaxValue / (double)(listed * volley));
        return listed * (int)rounds * volley;
    }

    /// <summary>Bullets the pattern fires a second while the controller loops; 0 when it does not (a list that does not loop fires once a start).</summary>
    public static float PerSecond(JoxShotCtrl ctrl, JoxBaseShot shot, float raise = 0f)
    {
        var between = ctrl.SecondsBetweenStarts(shot, raise);
        return between > 0f ? shot.BulletsPerVolley / between : 0f;
    }

    /// <summary>Seconds a bullet of the pattern stays out at most; without an auto-release, its flight over <paramref name="reach"/>.</summary>
    public static float LifeOf(JoxBaseShot shot, float reach)
    {
        if (shot.m_useAutoRelease && shot.m_autoReleaseTime > 0f) return shot.m_autoReleaseTime;
        var speed = shot.SlowestBulletSpeed;
        return speed > 0f ? reach / speed : float.PositiveInfinity;
    }

    /// <summary>The reach of the level's kill zone as its bounds stand now.</summary>
    public static float LevelReach() =>
        DeadZone.Reach(KorvexLevelManager.HasInstance ? KorvexLevelManager.Instance.LevelBounds : default);
}
