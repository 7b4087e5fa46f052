namespace Korvex.Game.Soldier.Effects;

public abstract partial class SetEffectByHit<T>
{
    /// <summary>The running instances of one (kind, source) pair.</summary>
    public sealed class Effect : EffectRecord<T, EffectStat>
    {
        public Effect(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect) : base(4) =>
            Set(type, owner, isStack, onAddEffect, onRemoveEffect);

        internal void Set(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect)
        {
            Assign(type, owner, isStack, onAddEffect, onRemoveEffect);
            currentStack = 0;
            effectStats.Clear();
        }
    }

    /// <summary>One instance: hits still to take and its values.</summary>
    public sealed class EffectStat
    {
        public int numHit;
        public float[] stats;
        // while it counts the health's hits: the kind and source its last hit removes it from
        internal T type;
        internal GameObject? owner;
        internal bool counting;
        internal long added;
        // made by the one-value add, handed back once the instance is gone
        internal bool kept;

        public EffectStat(int numHit, float stat) : this(numHit, new[] { stat }) { }

        public EffectStat(int numHit, float[] stats)
        {
            this.numHit = numHit;
            this.stats = stats;
        }

        public float Stat(int index, float fallback = 0f) => index < stats.Length ? stats[index] : fallback;
    }
}
