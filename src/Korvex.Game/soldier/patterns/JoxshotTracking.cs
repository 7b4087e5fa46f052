namespace Korvex.Game.Soldier.Patterns;

/// <summary>Counts the starts of one entry of the soldier's main gun group (−1 until its first start).</summary>
public class JoxshotTracking
{
    public JoxShotCtrl.ShotInfo shotInfo;
    public int numShot;

    public JoxshotTracking(JoxShotCtrl.ShotInfo shotInfo, int numShot)
    {
        this.shotInfo = shotInfo;
        this.numShot = numShot;
        shotInfo.onStartShot ??= new Korvex.Engine.UI.UIEvent();
        shotInfo.onStartShot.AddListener(Count);
    }

    private void Count() => numShot++;

    /// <summary>Stops counting: a record replaced by a rebuild no longer listens to its entry.</summary>
    public void Release() => shotInfo.onStartShot?.RemoveListener(Count);
}
