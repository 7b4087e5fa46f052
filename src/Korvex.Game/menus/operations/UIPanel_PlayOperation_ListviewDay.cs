/*
 * Keeps the pager and the selected day in step. When onGetOperation fires, Position colours the
 * days, rewires their buttons and, at the end of the frame, scrolls to today. When a panel is
 * centred, OnCentered turns it into a day and passes it to UIPlayOperationManager, whose static
 * index holds the selection.
 */
namespace Korvex.Game.Menus.OperationScreen;

/// <summary>
/// The pager of the seven days: day d sits at panel N - 1 - d; today is in colour, the other days grey
/// but selectable, so their zones and squads can be looked at.
/// </summary>
public sealed class UIPanel_PlayOperation_ListviewDay : Behaviour
{
    public ScrollSnapPager? scrollDay;
    public List<ScrollDayItem> dayItems = new();

    public sealed class ScrollDayItem
    {
        public Button? btnDayScroll;
        public UIGrayscale? bg;
        public UIGrayscale? icon;
    }

    private int PanelCount => scrollDay!.scrollView!.content!.transform.childCount;

    protected override void OnEnable()
    {
        if (scrollDay is null) return;
        scrollDay.onPanelCentered.RemoveAllListeners();
        scrollDay.onPanelCentered.AddListener(e => OnCentered(e.centered));
        OperationController.instance.onGetOperation += OnGetOperation;
    }

    protected override void OnDisable()
    {
        if (OperationController.HasInstance) OperationController.instance.onGetOperation -= OnGetOperation;
    }

    public void OnGetOperation() => StartCoroutine(Position());

    private IEnumerator Position()
    {
        var today = OperationController.instance.OperationProgress.currentOperationId;
        var last = PanelCount - 1;
        for (var i = 0; i < dayItems.Count; i++)
        {
            var item = dayItems[i];
            var factor = i == today ? 0f : 1f;
            if (item.bg is not null) item.bg.factor = factor;
            if (item.icon is not null) item.icon.factor = factor;
            // A local of the loop body, so each click handler keeps its own panel; capturing i
            // would leave them all with its final value.
            var panel = dayItems.Count - 1 - i;
            item.btnDayScroll?.onClick.RemoveAllListeners();
            item.btnDayScroll?.onClick.AddListener(() =>
            {
                scrollDay!.GoToPanel(panel);
                Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        yield return new WaitForEndOfFrame();
        scrollDay!.ResetSelectedPanel();
        // With seven panels, day 2 goes to panel 4; a day of -1 is clamped to 0 and goes to panel
        // 6.
        scrollDay.GoToPanel(last - Math.Clamp(today, 0, last));
    }

    private void OnCentered(int panel)
    {
        var day = PanelCount - 1 - panel;
        // Centring the day already selected emits nothing.
        if (day != UIPlayOperationManager.s_indexOperationDay) UIPlayOperationManager.Emit_OnIndexOperationDay(day);
    }
}
