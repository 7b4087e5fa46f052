namespace Korvex.Game.Soldier.Effects;

public abstract partial class SetEffectByHit<T>
{
    /// <summary>The running instances of one (kind, source) pair.</summary>
    public sealed class Effect : EffectRecord<T, EffectStat>
    {
        public Effect(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect) : base(0) =>
            Assign(type, owner, isStack, onAddEffect, onRemoveEffect);
    }

    /// <summary>One instance: hits still to take and its values.</summary>
    public sealed class EffectStat
    {
        public int numHit;
        public float[] stats;

        public EffectStat(int numHit, float stat) : this(numHit, new[] { stat }) { }

        public EffectStat(int numHit, float[] stats)
        {
            this.numHit = numHit;
            this.stats = stats;
        }

        public float Stat(int index, float fallback = 0f) => index < stats.Length ? stats[index] : fallback;
    }
}
