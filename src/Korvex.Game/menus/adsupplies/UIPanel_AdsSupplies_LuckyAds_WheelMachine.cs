namespace Korvex.Game.Menus.AdSupplies;

/// <summary>
/// The turning wheel. A spin turns it clockwise through ten whole turns in 5 s and brings the asked
/// piece under the pointer, within three quarters of half a piece; the pointer ticks once per piece
/// passed. Completing the spin at once (a press while it turns, or leaving the tab) runs its end.
/// </summary>
public sealed class UIPanel_AdsSupplies_LuckyAds_WheelMachine : Behaviour
{
    public const string TWEEN_ID = "UIPanel_AdsSupplies_LuckyAds_WheelMachine";
    public const string TWEEN_POINTER = "Tween_WheelPointer";
    public const float SPIN_SECONDS = 5f;

    public Transform? wheelCircle;
    public Transform? pointer;
    public UIPanel_AdsSupplies_LuckyAds_WheelMachine_Item[] wheelPieces = [];
    public Action<int>? onSpinEndEvent;
    public bool IsSpinning;

    /// <summary>Pointer ticks of the last spin (one per piece passed).</summary>
    public int Ticks { get; private set; }

    protected override void OnDisable() => StopSpin();

    public void Spin(int indexPieceStop)
    {
        if (IsSpinning || wheelCircle is not { } wheel || wheelPieces.Length == 0) return;
        IsSpinning = true;
        Ticks = 0;
        var p = 360 / wheelPieces.Length;
        var h = p * 0.5f;
        var b = -p * indexPieceStop;
        var a = h * 0.75f;
        // C#'s remainder keeps the sign of its first operand, as the turn needs
        var r = RandomWrapper.Range((b - a) % 360f, (b + a) % 360f);
        var start = wheel.localEulerZ;
        var angle = start;
        var previous = start;
        var current = start;
        var onLine = false;
        TweenRunner.To(() => angle, v =>
            {
                angle = v;
                wheel.localEulerZ = v;
            }, -(r + 3600f), SPIN_SECONDS)
            .WithEase(Ease.InOutQuart).WithId(TWEEN_ID)
            .WhenUpdate(() =>
            {
                if (MathF.Abs(previous - current) >= h)
                {
                    if (onLine) Tick();
                    onLine = !onLine;
                    previous = current;
                }
                current = wheel.localEulerZ;
            })
            .WhenComplete(() =>
            {
                IsSpinning = false;
                onSpinEndEvent?.Invoke(indexPieceStop);
            });
    }

    private void Tick()
    {
        Ticks++;
        TweenRunner.Restart(TWEEN_POINTER);
        AudioManager.PlaySound("Sound_UI_Scroll");
    }

    /// <summary>Completes the turning spin at once; its end runs.</summary>
    public void StopSpin()
    {
        if (IsSpinning) TweenRunner.Complete(TWEEN_ID);
    }
}
