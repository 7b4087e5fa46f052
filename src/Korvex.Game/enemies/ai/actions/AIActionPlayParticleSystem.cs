namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Plays its particle system on entering the state.</summary>
public class AIActionPlayParticleSystem : AIAction
{
    public ParticleSystem? _particleSystem;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _particleSystem?.Play();
    }

    public override void PerformAction()
    {
    }
}
