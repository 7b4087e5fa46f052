/*
 * Shows the banner, replays its effects and schedules its hiding. The pending hide is stored under
 * a fixed id so that a new update can cancel it and start the wait afresh.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The power-change banner after an upgrade: shown, then hidden 2 s of real time after the last update.</summary>
public sealed class UIPanelSolider_PowerChange : Behaviour
{
    public const string TWEEN_ID = "UIPanelSolider_PowerChange";
    public const string TWEEN_SHOW = "Tween_SoldierPowerChange";
    public const float SECONDS = 2f;

    public UIRect? viewport;
    public UIFrameAnimation? fxPowerChange;
    public Text? txtPowerChange;

    public void UpdateUI(long powerOriginal, long offsetPower) =>
        UpdateUI(KMBConvert.ToString(powerOriginal), KMBConvert.ToString(offsetPower));

    public void UpdateUI(string powerOriginal, string offsetPower)
    {
        viewport?.gameObject.SetActive(true);
        // Without this an earlier timer would cut the new banner short: with updates at 0 s and
        // 1.5 s it hides at 3.5 s, not at 2 s.
        TweenRunner.Kill(TWEEN_ID);
        // The viewport is tested again inside the callback because it may have been destroyed
        // during the wait.
        TweenRunner.DelayedCall(SECONDS, () => { if (viewport is not null && viewport) viewport.gameObject.SetActive(false); }, realTime: true).WithId(TWEEN_ID);
        TweenRunner.Restart(TWEEN_SHOW);
        UIEffects.Replay(fxPowerChange);
        if (txtPowerChange is not null)
            txtPowerChange.text = "<sprite=0> <size=0.8em><color=white>" + powerOriginal + "</color></size> +" + offsetPower;
    }
}
