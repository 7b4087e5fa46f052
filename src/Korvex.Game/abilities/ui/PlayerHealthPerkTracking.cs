namespace Korvex.Game.Abilities.UI;

/// <summary>
/// The row of buff icons beside the player's health: one icon per tracked buff, the stack count when
/// above one. It follows the tracker of the soldier in play, so a newly spawned soldier is picked up.
/// </summary>
public sealed class PlayerHealthPerkTracking : Behaviour
{
    public const string CanvasName = "PlayerHealthPerkTracking";
    public const int ITEM_COUNT = 6;
    private const float ItemSize = 44f;

    public List<PlayerHealthPerkTrackingItem> items = new();
    public PerkBuffTracking? trackingManager;
    private Action? _refresh;

    public static PlayerHealthPerkTracking Create()
    {
        var root = new GameObject(CanvasName);
        root.AddComponent<Canvas>().Layout();
        MakeCounts();
        var row = root.AddComponent<PlayerHealthPerkTracking>();
        for (var i = 0; i < ITEM_COUNT; i++)
        {
            var icon = UIWidgets.Panel(root.transform, $"Buff_{i}", new Vector2(40 + i * (ItemSize + 6), 80), new Vector2(ItemSize, ItemSize), Color.white);
            icon.raycastTarget = false;
            var item = icon.gameObject.AddComponent<PlayerHealthPerkTrackingItem>();
            item.icon = icon;
            item.fill = UIWidgets.Panel(icon.transform, "Fill", Vector2.Zero, new Vector2(ItemSize, ItemSize), new Color(0, 0, 0, 0.5f));
            item.fill.raycastTarget = false;
            item.txtCount = UIWidgets.Label(icon.transform, "Count", new Vector2(12, 12), new Vector2(30, 22), "", 18);
            // laid out now, blank: the counts a fight shows later are laid out in this layout
            item.txtCount.Layout();
            icon.gameObject.SetActive(false);
            row.items.Add(item);
        }
        return row;
    }

    protected override void Awake() => _refresh = Refresh;

    protected override void Start() => Bind();

    // the soldier can be spawned after the row, or replaced
    protected override void Update()
    {
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        if (player is null || !player) return;
        if (trackingManager is null || !trackingManager || trackingManager.gameObject != player) Bind();
    }

    private void Bind()
    {
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        Track(player is not null && player ? player.GetComponent<PerkBuffTracking>() : null);
    }

    /// <summary>Shows the buffs of <paramref name="tracker"/> from now on.</summary>
    public void Track(PerkBuffTracking? tracker)
    {
        if (ReferenceEquals(tracker, trackingManager)) return;
        Unbind();
        trackingManager = tracker;
        if (tracker is null) return;
        tracker.onAddNewBuff += _refresh;
        tracker.onRemoveBuff += _refresh;
        tracker.onIncreaseStack += _refresh;
        Refresh();
    }

    private void Unbind()
    {
        if (trackingManager is null || !trackingManager) return;
        trackingManager.onAddNewBuff -= _refresh;
        trackingManager.onRemoveBuff -= _refresh;
        trackingManager.onIncreaseStack -= _refresh;
    }

    public void Refresh()
    {
        var buffs = trackingManager is not null && trackingManager ? trackingManager.listPerkBuffInfo : null;
        var n = buffs?.Count ?? 0;
        for (var k = 0; k < items.Count; k++)
        {
            var item = items[k];
            var shown = k < n;
            item.gameObject.SetActive(shown);
            if (!shown) continue;
            var info = buffs![k];
            var sprite = IconOf(info.perkType);
            if (item.icon is not null) item.icon.sprite = sprite;
            if (item.fill is not null)
            {
                item.fill.sprite = sprite;
                item.fill.fillAmount = 0f;
            }
            if (item.txtCount is not null)
                item.txtCount.text = info.currentStack == 1 ? "" : CountText(info.currentStack, item.txtCount.text);
        }
    }

    // the row is refreshed on every buff a kill adds: names and counts are made once, not per refresh; the
    // counts with the row, as high as a long fight's kill stacks climb, not one by one as a stack first reaches them
    private static readonly Dictionary<PerkType, string> Icons = new();
    private static readonly string?[] Counts = new string?[2048];

    private static void MakeCounts()
    {
        for (var i = 2; i < Counts.Length; i++) Counts[i] ??= i.ToString(CultureInfo.InvariantCulture);
    }

    private static string IconOf(PerkType perk)
    {
        if (!Icons.TryGetValue(perk, out var name)) Icons[perk] = name = ScreenSprites.PerkIcon(perk);
        return name;
    }

    /// <summary>The count's text; above the made ones, <paramref name="shown"/> itself when it already reads so.</summary>
    internal static string CountText(int stack, string? shown = null)
    {
        if (stack >= 0 && stack < Counts.Length) return Counts[stack] ??= stack.ToString(CultureInfo.InvariantCulture);
        Span<char> digits = stackalloc char[11];
        stack.TryFormat(digits, out var n, default, CultureInfo.InvariantCulture);
        return shown is not null && digits[..n].SequenceEqual(shown) ? shown : new string(digits[..n]);
    }

    protected override void OnDestroy()
    {
        // the tracker's listeners go with the row
        if (trackingManager is null || !trackingManager) return;
        trackingManager.onAddNewBuff = null;
        trackingManager.onRemoveBuff = null;
        trackingManager.onIncreaseStack = null;
    }
}
