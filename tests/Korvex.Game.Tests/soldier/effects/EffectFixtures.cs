namespace Korvex.Game.Tests.Soldier.Effects;

public enum TestKind { A = 0, B = 1 }

/// <summary>A timed holder whose figure is the product of every running instance's ratio.</summary>
public sealed class RatioByTime : SetEffectByTime<TestKind>
{
    public float figure = 1f;
    public readonly List<string> log = new();

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        figure *= stat.stats[0];
        log.Add($"add {effect.type} {stat.stats[0]}");
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat)
    {
        figure /= stat.stats[0];
        log.Add($"remove {effect.type} {stat.stats[0]}");
    }
}

/// <summary>A per-hit holder adding each instance's value to a bonus; a value of 99 fails its undo.</summary>
public sealed class BonusByHit : SetEffectByHit<TestKind>
{
    public float bonus;

    public override void OnAddEffect(Effect effect, EffectStat stat) => bonus += stat.stats[0];

    public override void OnRemoveEffect(Effect effect, EffectStat stat)
    {
        if (stat.stats[0] == 99f) throw new InvalidOperationException("broken undo");
        bonus -= stat.stats[0];
    }
}
