/*
 * Slides an overlong text left at constant speed and then jumps it back, in a coroutine restarted
 * at each enable that works from the rest position and visible width stored by Awake.
 */
namespace Korvex.Game.Menus.Widgets;

/// <summary>A marquee: a text wider than this component's rectangle scrolls to its end and back, pausing 1 s at each end.</summary>
public sealed class ScrollingText : Behaviour
{
    public const float Speed = 125f;

    public UIRect? text;
    public Vector3 firstPositionText;
    public float width;

    protected override void Awake()
    {
        if (text is not null) firstPositionText = new Vector3(text.anchoredPosition, 0);
        width = UIRect.Of(gameObject).Size.X;
    }

    protected override void OnEnable() => StartScroll();

    public void StartScroll()
    {
        // The tween runs apart from the coroutine, so it is killed as well; otherwise it could go
        // on moving the text after the restart.
        if (text is not null) TweenRunner.Kill(text.transform);
        StopAllCoroutines();
        StartCoroutine(Loop());
    }

    private IEnumerator Loop()
    {
        yield return new WaitForEndOfFrame();
        if (text is null) yield break;
        var first = new Vector2(firstPositionText.X, firstPositionText.Y);
        text.anchoredPosition = first;
        var textWidth = text.gameObject.GetComponent<Text>()?.preferredWidth ?? text.Size.X;
        if (textWidth <= width) yield break;
        // Negative, so the text moves left: a width of 200 and a text of 450 give -250, covered in
        // 2 s.
        var offset = width - textWidth;
        while (true)
        {
            yield return new WaitForSeconds(1f);
            yield return text.AnchorPosXTo(first.X + offset, MathF.Abs(offset) / Speed).WithEase(Ease.Linear);
            yield return new WaitForSeconds(1f);
            text.anchoredPosition = first;
        }
    }
}
