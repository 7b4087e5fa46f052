namespace Korvex.Engine.Tweening;

/// <summary>A tween of no length that runs an action when its delay is over: the delayed call, and a sequence's callbacks.</summary>
public sealed class DelayedCall : Tween
{
    private readonly Action _action;

    public DelayedCall(Action action) : base(0f) => _action = action ?? throw new ArgumentNullException(nameof(action));

    protected override void Apply(float eased, int loopIndex) { }

    protected override void OnFinished() => _action();
}
