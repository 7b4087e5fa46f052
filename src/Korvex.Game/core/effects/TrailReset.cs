namespace Korvex.Game.Core.Effects;

/// <summary>Clears its trail whenever the object comes back, so a reused object draws no streak from its old place.</summary>
public class TrailReset : Behaviour
{
    public TrailRenderer? _trail;

    protected override void Awake() => _trail ??= GetComponent<TrailRenderer>();

    protected override void OnEnable() => _trail?.Clear();
}
