namespace Korvex.Game.Soldier.Effects;

public abstract partial class SetEffectByHit<T>
{
    /// <summary>The running instances of one (kind, source) pair.</summary>
    public sealed class Effect
    {
        public T type;
        public GameObject? owner;
        public bool isStack;
        public int currentStack;
        public readonly List<EffectStat> effectStats = new();
        public Action? onAddEffect;
        public Action? onRemoveEffect;

        public Effect(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect)
        {
            this.type = type;
            this.owner = owner;
            this.isStack = isStack;
            this.onAddEffect = onAddEffect;
            this.onRemoveEffect = onRemoveEffect;
        }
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
