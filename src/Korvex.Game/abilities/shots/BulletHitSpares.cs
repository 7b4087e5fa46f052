namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// A counting tracker's records kept for reuse: an enemy holds one while it lives, so room for every enemy
/// made is made when the tracker starts, and half as many again when more stand hit at once than that; a
/// record made at an enemy's first hit was garbage mid-fight.
/// </summary>
public sealed class BulletHitSpares
{
    private readonly Stack<BulletHit> _spare = new();
    private int _made;

    public int Made => _made;

    /// <summary>Makes records until <paramref name="count"/> are made in all.</summary>
    public void MakeRoom(int count)
    {
        _spare.EnsureCapacity(count);
        for (; _made < count; _made++) _spare.Push(new BulletHit(0f));
    }

    /// <summary>A record of one hit of <paramref name="firstDamage"/>.</summary>
    public BulletHit Take(float firstDamage)
    {
        if (_spare.Count == 0) MakeRoom(_made + Math.Max(1, _made / 2));
        var record = _spare.Pop();
        record.hit = 1;
        record.totalDamage = firstDamage;
        record.cacheDamageBefore = 0f;
        return record;
    }

    public void GiveBack(BulletHit record) => _spare.Push(record);
}
