namespace Korvex.Game.Soldier.Effects;

public abstract partial class SetEffectByTime<T>
{
    /// <summary>The running instances of one (kind, source) pair.</summary>
    public sealed class Effect : EffectRecord<T, EffectStat>
    {
        // room for a stacking kind's instances at once (a bleed under a stream of hits): the kind's room made
        // ahead, else 16; a record grows in the frame its stacks first go past it
        public Effect(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect) : base(Math.Max(16, _stackRoom))
        {
            Set(type, owner, isStack, onAddEffect, onRemoveEffect);
            Records.Add(this);
        }

        internal void Set(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect)
        {
            Assign(type, owner, isStack, onAddEffect, onRemoveEffect);
            currentStack = 0;
            effectStats.Clear();
        }
    }

    /// <summary>
    /// One instance: seconds still to run and its values, whose meaning belongs to the subclass. It is its own
    /// count-down's wait: while that runs, the routine pass lowers the time in the routine's place each frame.
    /// </summary>
    public sealed class EffectStat : WaitCountDown
    {
        public float time
        {
            get => Left;
            set => Left = value;
        }

        public float[] stats;
        // made by the one-value add for its count-down, which hands it back once the instance is gone
        internal bool kept;
        // while its count-down runs: the count-down hands it back when it ends
        internal bool counting;

        public EffectStat(float time, float stat) : this(time, new[] { stat }) { }

        public EffectStat(float time, float[] stats) : base(time) => this.stats = stats;

        public float Stat(int index, float fallback = 0f) => index < stats.Length ? stats[index] : fallback;
    }
}
