/*
 * Takes a gate from waiting to open. The start methods launch a coroutine that polls every 0.1
 * seconds, and the first poll to find the gate on screen calls OpenGate, which unlocks the doors,
 * starts the animations, shows effects and captions and raises OnGateOpened. A direct call to
 * OpenGate skips the on-screen test. _waitToOpenGate holds the poll so it can be stopped, and
 * _isGateOpened keeps the poll from opening the gate twice.
 */
namespace Korvex.Game.Core.Gates;

// Waiting for the gate to be on screen, opening it, and its animations.
public sealed partial class Gate
{
    /// <summary>Random drops another box instead, so it does not open the gate.</summary>
    public void StartWaitToOpenGate(PerkType perk)
    {
        if (perk == PerkType.Random) return;
        StartWaitToOpenGate();
    }

    public void StartWaitToOpenGate()
    {
        // Stopping the former poll first means repeated start events leave one poll running, the
        // one whose handle is kept.
        StopCoroutine(_waitToOpenGate);
        _waitToOpenGate = StartCoroutine(CoroutineWaitToOpenGate());
    }

    public void StopWaitToOpenGate()
    {
        StopCoroutine(_waitToOpenGate);
        _waitToOpenGate = null;
    }

    // Keeps polling after opening, until stopped or switched off; opening itself happens once.
    private IEnumerator CoroutineWaitToOpenGate()
    {
        while (gameObject.activeInHierarchy)
        {
            // The wait comes before the test, so a gate already in view still opens no sooner than
            // 0.1 seconds after the start.
            yield return _waitTime;
            if (!_isGateOpened && IsOnScreen()) OpenGate();
        }
    }

    private bool IsOnScreen()
    {
        var position = transform.position;
        if (_camera == null) _camera = FindFirstObjectByType<KorvexCameraController>();
        if (_camera != null) return _camera.IsInsideViewPoint(position, _offset);
        // a scene without the in-game camera: the plain view of the main camera
        if (Camera.main is not { } cam) return true;
        // With an orthographicSize of 5 and an aspect of 1.6, halfW is 8, so a gate up to 8 units
        // to either side counts as visible; a positive _offset widens that range.
        var c = cam.transform.position;
        var halfH = cam.orthographicSize;
        var halfW = halfH * cam.aspect;
        return MathF.Abs(position.X - c.X) <= halfW + _offset && MathF.Abs(position.Y - c.Y) <= halfH + _offset;
    }

    public void OpenGate()
    {
        _isGateOpened = true;
        foreach (var trigger in gateTriggers)
        {
            // IsOpen must be set before the collider is refreshed: the refresh can report a
            // soldier already in the door, and Enter ignores him while the door is shut.
            trigger.IsOpen = true;
            trigger.RefreshCollider();
        }
        PlayAnimOpenDoors();
        foreach (var fx in fxGates) SkeletonSkins.SetActive(fx, true);
        foreach (var label in textGates) SkeletonSkins.SetActive(label.gameObject, true);
        InGameEvent.OnGateOpened?.Invoke();
    }

    public void PlayAnimOpenDoors()
    {
        foreach (var s in new[] { skeletonAnimationGateBottomText, skeletonAnimationGateTopText }) SkeletonSkins.PlayThenLoop(s, animOpenGateText, animOpenGateTextIdle);
        foreach (var s in new[] { skeletonAnimationGateBottom, skeletonAnimationGateTop }) SkeletonSkins.PlayThenLoop(s, animOpenGate, animOpenGateIdle);
        SkeletonSkins.PlayThenLoop(skeletonAnimationSeprate, animOpenBase, animOpenBaseIdle);
        foreach (var s in new[] { skeletonAnimationBorder1Door, skeletonAnimationBorder2Door }) SkeletonSkins.PlayThenLoop(s, animOpenTop, animOpenTopIdle);
        foreach (var s in new[] { skeletonAnimationGateBottomDoor, skeletonAnimationGateTopDoor }) SkeletonSkins.PlayThenLoop(s, animOpenGateDoorOpen, animOpenGateDoorOpenIdle);
    }

    /// <summary>
    /// Changes animations only; the triggers' IsOpen and _isGateOpened keep their values. The two
    /// door rigs play their closing once, the other rigs loop.
    /// </summary>
    public void PlayAnimCloseDoors()
    {
        foreach (var s in new[] { skeletonAnimationGateBottomText, skeletonAnimationGateTopText }) SkeletonSkins.Play(s, animCloseGateTextIdle, true);
        foreach (var s in new[] { skeletonAnimationGateBottom, skeletonAnimationGateTop }) SkeletonSkins.Play(s, animCloseGate, true);
        SkeletonSkins.Play(skeletonAnimationSeprate, animCloseBase, true);
        foreach (var s in new[] { skeletonAnimationBorder1Door, skeletonAnimationBorder2Door }) SkeletonSkins.Play(s, animCloseTop, true);
        foreach (var s in new[] { skeletonAnimationGateBottomDoor, skeletonAnimationGateTopDoor }) SkeletonSkins.Play(s, animOpenGateDoorClose, false);
    }
}
