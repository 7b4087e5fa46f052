using System.Numerics;
using Korvex.Engine.Animation;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
namespace Korvex.Dev.Testing;

/// <summary>
/// An enemy of the blank level's turn editor: a drop adds a turn spawning it at the drop point and, as the
/// turn's next sibling, a marker the eraser can find.
/// </summary>
public sealed class UITestEnemiesTurnItem : Behaviour
{
    public const string VisualEnemyPrefix = "VisualEnemy_";

    public GameObject? _prefabEnemy;
    public GameObject? _pointPreview;
    public GameObject? _turnBlankPrefab;
    public Transform? _currentWave;
    public bool _isSelected;

    public void SetItemData(GameObject prefabEnemy, GameObject? pointPreview, GameObject turnBlank, Transform wave)
    {
        _prefabEnemy = prefabEnemy;
        _pointPreview = pointPreview;
        _turnBlankPrefab = turnBlank;
        _currentWave = wave;
    }

    public Turn? AddTurn(Vector3 position)
    {
        if (_turnBlankPrefab is null || _currentWave is null || _prefabEnemy is null) return null;
        var turn = Instantiate(_turnBlankPrefab, Vector3.Zero, 0f, _currentWave).GetComponent<Turn>()!;
        var enemy = _prefabEnemy.GetComponent<Enemy>();
        turn.enemy = enemy;
        if (turn.GetComponent<TurnReflection>() is { } wiring) wiring.enemy = enemy;
        turn.spawnPos.Add(new Turn.SpawnPos(position with { Z = 0 }));
        return turn;
    }

    /// <summary>The marker of a placed enemy, right after its turn; without a skeleton it stays outside the wave.</summary>
    public GameObject VisualEnemy(GameObject template, Vector3 position, Turn? turn)
    {
        var marker = new GameObject(VisualEnemyPrefix + template.name);
        var skeleton = marker.AddComponent<SkeletonAnimation>();
        marker.transform.position = position with { Z = 0 };
        marker.AddComponent<BoxCollider2D>();
        var body = marker.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        if (template.GetComponentInChildren<SkeletonAnimation>(true) is { } source && _currentWave is not null)
        {
            skeleton.rig = source.rig;
            skeleton.initialSkinName = source.initialSkinName;
            skeleton.AnimationName = source.AnimationName;
            skeleton.loop = true;
            marker.transform.localScale = source.transform.localScale;
            marker.transform.SetParent(_currentWave, true);
            if (turn is not null) marker.transform.SetSiblingIndex(turn.transform.GetSiblingIndex() + 1);
        }
        return marker;
    }

    public void EndDrag(Vector3 at)
    {
        _pointPreview?.SetActive(false);
        if (!_isSelected || _prefabEnemy is null) return;
        var turn = AddTurn(at);
        VisualEnemy(_prefabEnemy, at, turn);
        _isSelected = false;
    }
}

/// <summary>The turn editor's eraser: a placed obstacle goes, and an enemy marker goes with the turn placed with it.</summary>
public sealed class UITestEnemiesTurnErase : Behaviour, ITriggerHandler2D
{
    public const string VisualDecorPrefix = "VisualDecor";

    public void OnTriggerEnter2D(Collider2D other) => Erase(other.gameObject);

    public static void Erase(GameObject other)
    {
        if (other.name.Contains(VisualDecorPrefix, StringComparison.Ordinal))
        {
            Destroy(other);
            return;
        }
        if (!other.name.Contains("VisualEnemy", StringComparison.Ordinal)) return;
        var index = other.transform.GetSiblingIndex();
        if (other.transform.parent is { } parent && index > 0) Destroy(parent.GetChild(index - 1).gameObject);
        Destroy(other);
    }
}
