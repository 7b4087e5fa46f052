/*
 * Every change of value, from code or from the pointer, ends in Set, which limits it, rounds it if
 * asked, stores it, places the fill and handle and then raises the event if wanted. Presses and
 * drags go through FromPointer, which turns the pointer's place across the rectangle into
 * normalizedValue. LateUpdate places the graphics again each frame, so limits changed directly on
 * the fields show too.
 */
namespace Korvex.Engine.UI;

/// <summary>A value between a minimum and a maximum, shown by a fill and a handle, dragged left to right.</summary>
public class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    /// <summary>Stretched from the left to the value.</summary>
    public UIRect? fillRect;
    /// <summary>Placed at the value.</summary>
    public UIRect? handleRect;
    public readonly UIEvent<float> onValueChanged = new();
    [SerializeField] private float _value;

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero. A reversed range works: from 10
        // to 0, a value of 7.5 gives 0.25.
        get => maxValue == minValue ? 0 : (_value - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // The bounds are sorted first because Math.Clamp throws when the minimum is above the
        // maximum.
        v = Math.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        // MathF.Round takes halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
        if (wholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        Place();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        Place();
    }

    private void Place()
    {
        var n = Math.Clamp(normalizedValue, 0, 1);
        if (fillRect is not null)
        {
            // The anchors alone set the size: at 0.25 the fill covers the left quarter of its
            // parent, and the zero sizeDelta adds nothing to that.
            fillRect.SetAnchors(Vector2.Zero, new Vector2(n, 1));
            fillRect.sizeDelta = Vector2.Zero;
            fillRect.anchoredPosition = Vector2.Zero;
        }
        if (handleRect is not null)
        {
            handleRect.SetAnchors(new Vector2(n, 0), new Vector2(n, 1));
            handleRect.anchoredPosition = Vector2.Zero;
        }
    }

    private void FromPointer(PointerEventData e)
    {
        if (!IsInteractable()) return;
        var r = rectTransform.rect;
        var local = rectTransform.ScreenToLocal(e.position);
        // With the left edge at -100 and a width of 200, a pointer at -50 gives 0.25. A drag past
        // either end is clamped by the setter.
        normalizedValue = r.width <= 0 ? 0 : (local.X - r.x) / r.width;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FromPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FromPointer(eventData);

    public void OnPointerClick(PointerEventData eventData) { }
}
