namespace Korvex.Game.Core.Supply;

// Where and how a box drops.
public sealed partial class SupplyManager
{
    /// <summary>
    /// Drops a box by the soldier: the first free spot of the shuffled candidates above it (the box may
    /// land on its head and bounce), else right at the soldier without bounce. Without a soldier nothing drops.
    /// </summary>
    public void SpawnSupplyBox()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        if (core is null) return;
        CollectionUtils.ShuffleCurrentList(_localPositionToChecks);
        var basePosition = core.position - _offsetColliderSupplyBox;
        foreach (var offset in _localPositionToChecks)
        {
            var candidate = basePosition + offset;
            if (!CanSpawnSupplyBoxAtPosition(candidate)) continue;
            StartCoroutineSpawnSupplyBox(candidate, true);
            return;
        }
        StartCoroutineSpawnSupplyBox(basePosition, false);
    }

    public bool CanSpawnSupplyBoxAtPosition(Vector3 position)
    {
        if (KorvexLevelManager.Instance.OutsideLevelBounds(position, 0f, 0f)) return false;
        var collider = prefabSupplyBox?.GetComponent<BoxCollider2D>();
        var size = (collider?.size ?? Vector2.One) * _offsetSize;
        var center = new Vector2(position.X, position.Y) + (collider?.offset ?? Vector2.Zero);
        return Physics2D.OverlapBox(center, size, 0f, layerMask) is null;
    }

    public void StartCoroutineSpawnSupplyBox(Vector3 position, bool bounce)
    {
        StopCoroutine(_coroutineSpawnSupplyBox);
        _coroutineSpawnSupplyBox = StartCoroutine(CoroutineSpawnSupplyBox(position, bounce));
    }

    private IEnumerator CoroutineSpawnSupplyBox(Vector3 position, bool bounce)
    {
        SpawnEffect(position + _offsetCenterSupplyBox);
        AudioManager.PlaySound(SOUND_PERK_CHEST);
        yield return _delaySpawnSupplyBoxInSeconds;
        if (prefabSupplyBox is null)
        {
            Korvex.Engine.Core.Debug.LogError($"{nameof(SupplyManager)} has no supply box template");
            yield break;
        }
        _instanceSupplyBox = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, prefabSupplyBox, position, Quaternion.Identity);
        _instanceSupplyBox?.GetComponent<SupplyBox>()?.SetTouchPlayer(bounce);
    }
}
