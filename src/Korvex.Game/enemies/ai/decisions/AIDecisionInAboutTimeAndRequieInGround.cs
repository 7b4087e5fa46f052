using System.Collections;
using Korvex.Engine.Core;
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True after a random time once the body stands on the ground again.</summary>
public class AIDecisionInAboutTimeAndRequieInGround : AIDecision
{
    public float _timeMin = 1f;
    public float _timeMax = 2f;
    public bool _decide;
    public bool _isRunningCoroutine;
    public DropableObject? _controller;

    public override void Initialization()
    {
        _controller = GetComponent<DropableObject>() ?? GetComponentInParent<DropableObject>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _decide = false;
    }

    public override bool Decide()
    {
        if (!_isRunningCoroutine && gameObject.activeInHierarchy) StartCoroutine(CountDown());
        return _decide;
    }

    private IEnumerator CountDown()
    {
        _isRunningCoroutine = true;
        var wait = EngineRandom.Range(_timeMin, _timeMax);
        for (var t = 0f; t < wait; t += Time.deltaTime) yield return null;
        while (_controller is not null && !_controller.State.IsGrounded) yield return null;
        _decide = true;
        _isRunningCoroutine = false;
    }

    protected override void OnDisable() => _isRunningCoroutine = false;
}
