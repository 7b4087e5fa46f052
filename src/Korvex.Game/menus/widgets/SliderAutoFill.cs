/*
 * Drives a slider from a start value to an end value with a per-frame coroutine that ignores the
 * time scale. The owner sets the start, the end and the first maximum before ActiveFillFromStart,
 * which resets the lower bound to 0 and replaces a running fill. When the value reaches the
 * maximum, the callback may raise both bounds, and the same loop then carries on into the next
 * level.
 */
namespace Korvex.Game.Menus.Widgets;

/// <summary>
/// A bar that fills over several levels on real time: one level spans <see cref="TotalValueBefore"/> ..
/// <see cref="CurrentMaxValue"/>; the owner moves both up in its full-bar callback to go on.
/// </summary>
public sealed class SliderAutoFill : Behaviour
{
    public float _currentValue;
    public float _currentMaxValue = 100;
    public float _totalValueBefore;
    public float _startValue;
    public float _endValue;
    public float _speedPercent = 80;
    public Coroutine? _routineFill;
    public Slider? _slider;

    public float CurrentValue { get => _currentValue; set => _currentValue = value; }
    public float CurrentMaxValue { get => _currentMaxValue; set => _currentMaxValue = value; }
    public float TotalValueBefore { get => _totalValueBefore; set => _totalValueBefore = value; }
    public float StartValue { get => _startValue; set => _startValue = value; }
    public float EndValue { get => _endValue; set => _endValue = value; }
    public float SpeedPercent { get => _speedPercent; set => _speedPercent = value; }

    private Slider? Bar => _slider ??= gameObject.GetComponent<Slider>();

    public void ActiveFillFromStart(Action? OnMaxFill, Action? OnFinish)
    {
        _currentValue = _startValue;
        _totalValueBefore = 0;
        UpdateUISlider();
        StopCoroutine(_routineFill);
        _routineFill = StartCoroutine(RoutineFill(OnMaxFill, OnFinish));
    }

    public void FillMax()
    {
        _currentValue = _currentMaxValue;
        UpdateUISlider();
    }

    public void UpdateUISlider()
    {
        if (Bar is { } bar && _currentMaxValue != 0) bar.value = _currentValue / _currentMaxValue;
    }

    public IEnumerator RoutineFill(Action? OnMaxFill, Action? OnFinish)
    {
        while (true)
        {
            yield return null;
            // The speed is a percentage of the current maximum per second: 80 gives 80 units at a
            // maximum of 100 and 240 at 300.
            _currentValue += Time.unscaledDeltaTime * _speedPercent * _currentMaxValue / 100f;
            var span = _currentMaxValue - _totalValueBefore;
            if (Bar is { } bar && span > 0) bar.value = (_currentValue - _totalValueBefore) / span;
            if (_currentValue >= _currentMaxValue) OnMaxFill?.Invoke();
            // Tested after the callback, so a raised maximum keeps the loop going; if the maximum
            // stays put, the fill ends here even below _endValue.
            if (_currentValue < _endValue && _currentValue < _currentMaxValue) continue;
            break;
        }
        _currentValue = MathF.Min(_endValue, _currentMaxValue);
        // Cleared before OnFinish, so a fill started from that callback keeps its own handle.
        _routineFill = null;
        OnFinish?.Invoke();
    }

    /// <summary>Test entry: levels of 100, 200 and 300, filling from <paramref name="startValue"/> by <paramref name="addValue"/>.</summary>
    public void Test_Fill(float startValue, float addValue)
    {
        float[] maxima = [100, 200, 300];
        var level = 0;
        _currentMaxValue = maxima[0];
        _startValue = startValue;
        _endValue = startValue + addValue;
        // With start 50 and add 200 the bounds go 0..100, 100..200, 200..300, and the fill ends at
        // 250 with the bar about half full.
        ActiveFillFromStart(() =>
        {
            if (level + 1 >= maxima.Length) return;
            _totalValueBefore = maxima[level];
            _currentMaxValue = maxima[++level];
        }, null);
    }
}
