namespace Korvex.Dev.Testing;

/// <summary>
/// An enemy of the blank level's turn editor: a drop adds a turn spawning it at the drop point and, as the
/// turn's next sibling, a marker the eraser can find.
/// </summary>
public sealed class UITestEnemiesTurnItem : Behaviour, IDragHandler, IEndDragHandler
{
    public const string VisualEnemyPrefix = "VisualEnemy_";

    public GameObject? _prefabEnemy;
    public GameObject? _pointPreview;
    public GameObject? _turnBlankPrefab;
    public UITestEnemiesTurn? _uITestEnemiesTurn;
    public bool _isSelected;

    public void SetItemData(GameObject prefabEnemy, GameObject? pointPreview, GameObject turnBlank, UITestEnemiesTurn editor)
    {
        _prefabEnemy = prefabEnemy;
        _pointPreview = pointPreview;
        _turnBlankPrefab = turnBlank;
        _uITestEnemiesTurn = editor;
    }

    public void OnDrag(PointerEventData eventData) => Drag(UITestEnemiesTurn.PointerWorld());

    public void OnEndDrag(PointerEventData eventData) => EndDrag(UITestEnemiesTurn.PointerWorld());

    /// <summary>The preview follows the pointer, looking like the enemy.</summary>
    public void Drag(Vector3 at)
    {
        if (_prefabEnemy is null) return;
        _isSelected = true;
        if (_pointPreview is null) return;
        _pointPreview.SetActive(true);
        _pointPreview.transform.position = at with { Z = 0 };
        if (_prefabEnemy.GetComponentInChildren<SkeletonAnimation>(true) is { } source && _pointPreview.GetComponent<SkeletonAnimation>() is { } preview)
        {
            _pointPreview.transform.localScale = source.transform.localScale;
            CopyLook(source, preview);
        }
    }

    public void EndDrag(Vector3 at)
    {
        _pointPreview?.SetActive(false);
        if (!_isSelected || _prefabEnemy is null) return;
        var turn = AddTurn(at);
        VisualEnemy(_prefabEnemy, at, turn);
        _isSelected = false;
    }

    public Turn? AddTurn(Vector3 position)
    {
        var wave = _uITestEnemiesTurn?.CurrentWave;
        if (_turnBlankPrefab is null || wave is null || _prefabEnemy is null) return null;
        var turn = Instantiate(_turnBlankPrefab, Vector3.Zero, 0f, wave.transform).GetComponent<Turn>()!;
        var enemy = _prefabEnemy.GetComponent<Enemy>();
        turn.enemy = enemy;
        if (turn.GetComponent<TurnReflection>() is { } wiring) wiring.enemy = enemy;
        turn.spawnPos.Add(new Turn.SpawnPos(position with { Z = 0 }));
        return turn;
    }

    /// <summary>
    /// The marker of a placed enemy, right after its turn. A template without a skeleton gets a marker without a
    /// look, still beside its turn: left outside the wave, erasing it would keep its turn and the start would
    /// neither spawn without it nor clear it away.
    /// </summary>
    public GameObject VisualEnemy(GameObject template, Vector3 position, Turn? turn)
    {
        var marker = new GameObject(VisualEnemyPrefix + template.name);
        var skeleton = marker.AddComponent<SkeletonAnimation>();
        marker.transform.position = position with { Z = 0 };
        marker.AddComponent<BoxCollider2D>();
        var body = marker.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        if (template.GetComponentInChildren<SkeletonAnimation>(true) is { } source)
        {
            CopyLook(source, skeleton);
            marker.transform.localScale = source.transform.localScale;
        }
        if (_uITestEnemiesTurn?.CurrentWave is { } wave && turn is not null)
        {
            marker.transform.SetParent(wave.transform, true);
            marker.transform.SetSiblingIndex(turn.transform.GetSiblingIndex() + 1);
        }
        return marker;
    }

    /// <summary>Rig, skin and first animation (looping) of the template's skeleton; built again only for another look.</summary>
    public static void CopyLook(SkeletonAnimation source, SkeletonAnimation target)
    {
        if (target.valid && target.rig == source.rig && target.initialSkinName == source.initialSkinName && target.AnimationName == source.AnimationName) return;
        target.rig = source.rig;
        target.initialSkinName = source.initialSkinName;
        target.AnimationName = source.AnimationName;
        target.loop = true;
        target.sortingLayerName = source.sortingLayerName;
        target.sortingOrder = source.sortingOrder;
        target.Initialize(true);
    }
}
