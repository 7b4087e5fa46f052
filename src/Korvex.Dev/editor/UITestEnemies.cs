/*
 * Fills a panel with one item per enemy template when it wakes. Each item gets its own enemy
 * prefab, but they all share one preview object and one free turn.
 */
namespace Korvex.Dev.Testing;

/// <summary>The turn editor's simple form: an enemy icon dropped into the level spawns that enemy there at once, through a free turn.</summary>
public sealed class UITestEnemies : Behaviour
{
    public List<BaseEnemy> _enemies = [];
    public GameObject? _prefabItemEnemy;
    public Transform? _panel;
    public GameObject? _pointPreview;
    public TurnFree? _turnFree;
    public Vector3 _defaultScale = new(0.3f, 0.3f, 0.3f);

    protected override void Awake()
    {
        if (_pointPreview is not null)
        {
            // Detached first, so the scale set next is no longer multiplied by a parent's and the
            // preview does not hide with the panel.
            _pointPreview.transform.SetParent(null, true);
            _pointPreview.transform.localScale = _defaultScale;
        }
        _turnFree?.transform.SetParent(null, true);
        if (_prefabItemEnemy is null) return;
        foreach (var template in _enemies)
        {
            // Only logged: the enemy still gets its item.
            if (template.GetComponentInChildren<SkeletonAnimation>(true) is null) Debug.LogError("skeletonAnimation NULL");
            // Without a panel the items go beside the template; they are switched on below in case
            // the template is inactive.
            var clone = Instantiate(_prefabItemEnemy, Vector3.Zero, 0f, _panel ?? _prefabItemEnemy.transform.parent);
            clone.transform.localPosition = Vector3.Zero;
            clone.SetActive(true);
            if (clone.GetComponentInChildren<Text>(true) is { } label) label.text = UITestEnemiesTurn.LabelOf(template.gameObject.name);
            if (clone.GetComponent<UITestEnemiesItem>() is { } item)
            {
                item._prefabEnemy = template.gameObject;
                item._pointPreview = _pointPreview;
                item._turnFree = _turnFree;
            }
        }
    }

    public void TogglePanel() => _panel?.gameObject.SetActive(!_panel.gameObject.activeSelf);
}
