/*
 * Moves walking and flying characters along timed legs, as coroutines that set an ability's input
 * and speed and let it move the body. A leg ends when its time is up or a collision is reported;
 * then the input is zeroed, OnComplete runs and NextRepeat decides whether another leg follows,
 * with loopType choosing its ends. Reaching the target early stops the motion but not the leg's
 * clock.
 */
namespace Korvex.Game.Enemies.Motion;

// Walking and flying characters move through their abilities, not by placing the transform.
public static partial class MoveObject
{
    public static IEnumerator CoroutineMoveHorizontalToPointX(Transform transform, float positionX, float duration, DropableObject? controller,
        EnemyHorizontalMovement walk, Character? character, Ease ease, Action? OnStart, Action? OnComplete, int loop, int loopType)
    {
        var legStartX = transform.position.X;
        var legTargetX = positionX;
        var legEase = ease;
        while (true)
        {
            var startFrame = Time.frameCount;
            var start = transform.position;
            var last = start;
            var distance = MathF.Abs(legTargetX - start.X);
            var speed = duration > 0f ? distance / duration : 0f;
            float t = 0f, timer = 0f, progress = 0f;
            var direction = legTargetX > start.X ? 1f : -1f;
            walk.SetHorizontalMove(direction);
            ResetCollidingHorizontal(controller);
            OnStart?.Invoke();
            // Set after OnStart, so a speed changed by the callback does not last into the leg.
            walk.MovementSpeed = speed;
            // With a duration of 0 the body does not move, yet both callbacks still run.
            var going = duration > 0f;
            while (going)
            {
                // In the air neither the timer nor the progress advances, so a walker that falls
                // gets its remaining time after landing.
                if (controller is null || controller.State.IsGrounded)
                {
                    // Speed grows with the eased progress: 6 units in 2 s starts at 3, is 7.5 at
                    // progress 0.5 and 12 at 1.
                    walk.MovementSpeed = speed + distance * speed * progress / duration;
                    var x = transform.position.X;
                    // A frame's step can pass the target, so the test is by side, not equality. It
                    // holds again in later frames and keeps the speed at 0 until the time is up.
                    if (direction > 0f ? x >= legTargetX : x <= legTargetX)
                    {
                        transform.position = last;
                        walk.MovementSpeed = 0f;
                    }
                    t += Time.deltaTime / duration;
                    timer += Time.deltaTime;
                    progress = EaseFunctions.Evaluate(legEase, Math.Clamp(t, 0f, 1f));
                }
                walk.ProcessAbility();
                yield return null;
                going = timer <= duration && !IsControllerColliding(controller, true);
                // Not updated on the frame that ends the leg, so the body is put back where it
                // stood a frame earlier, before the step that hit something.
                if (going) last = transform.position;
            }
            transform.position = last;
            walk.SetHorizontalMove(0f);
            walk.ResetHorizontalSpeed();
            OnComplete?.Invoke();
            if (!NextRepeat(ref loop)) yield break;
            legEase = Ease.Linear;
            // Taken before the switch overwrites the start. A leg from 0 to 5 that stopped at 4.8
            // goes on to 9.8 when incremental, or back to 0 when back and forth.
            var displacement = legTargetX - legStartX;
            switch (loopType)
            {
                case LoopBackAndForth:
                    (legStartX, legTargetX) = (transform.position.X, legStartX);
                    break;
                case LoopIncremental:
                    legStartX = transform.position.X;
                    legTargetX = legStartX + displacement;
                    break;
                default:
                    transform.position = new Vector3(legStartX, transform.position.Y, transform.position.Z);
                    break;
            }
            // A leg without a frame of its own, as with duration 0, must still yield here, or an
            // endless loop would never leave this frame.
            if (Time.frameCount == startFrame) yield return null;
        }
    }

    public static IEnumerator CoroutineFlyToPoint(Transform transform, Vector3 position, float duration, DropableObject? controller,
        CharacterFly fly, Character? character, Ease ease, Action? OnStart, Action? OnComplete, int loop, int loopType, bool isGroundUnit)
    {
        var legStart = transform.position;
        var legTarget = position;
        var legEase = ease;
        var ground = isGroundUnit;
        if (duration <= 0f)
            Debug.LogError($"\"{transform.name}\": a flight to {position} of {duration} s ends at once");
        while (true)
        {
            var startFrame = Time.frameCount;
            var start = transform.position;
            var last = start;
            float t = 0f, timer = 0f, progress = 0f;
            var distance = Vector3.Distance(legTarget, start);
            var flySpeed = duration > 0f ? distance / duration : 0f;
            ResetState(controller);
            OnStart?.Invoke();
            // A zero vector has no direction to normalize, so a flight to its own position gets no
            // input and just waits out its time.
            var dir = distance > 0f ? Vector3.Normalize(legTarget - start) : Vector3.Zero;
            fly.SetHorizontalMove(dir.X);
            fly.SetVerticalMove(dir.Y);
            var left = dir.X < 0f;
            var up = dir.Y > 0f;
            var going = duration > 0f;
            while (going)
            {
                // Unlike the walk, a flight starts from rest: 6 units in 2 s gives 0 at progress 0
                // and 9 at 1.
                fly.FlySpeed = distance * progress * flySpeed / duration;
                fly.ProcessAbility();
                var p = transform.position;
                // Each axis stops by itself: X goes back to its value before this step and loses
                // its input, while Y flies on. An axis with no travel is skipped, as it would
                // count as arrived at once.
                if (dir.X != 0f && (left ? p.X <= legTarget.X : p.X >= legTarget.X))
                {
                    transform.position = new Vector3(last.X, transform.position.Y, p.Z);
                    fly.SetHorizontalMove(0f);
                }
                if (dir.Y != 0f && (up ? p.Y >= legTarget.Y : p.Y <= legTarget.Y))
                {
                    transform.position = new Vector3(transform.position.X, last.Y, p.Z);
                    fly.SetVerticalMove(0f);
                }
                t += Time.deltaTime / duration;
                timer += Time.deltaTime;
                progress = EaseFunctions.Evaluate(legEase, Math.Clamp(t, 0f, 1f));
                yield return null;
                going = timer < duration && !IsControllerColliding(controller, ground);
                if (going) last = transform.position;
            }
            transform.position = last;
            fly.SetHorizontalMove(0f);
            fly.SetVerticalMove(0f);
            OnComplete?.Invoke();
            if (!NextRepeat(ref loop)) yield break;
            legEase = Ease.Linear;
            // The caller's ground flag counts for the first leg only; repeats test collisions
            // without it.
            ground = false;
            (legStart, legTarget) = NextLeg(transform, loopType, legStart, legTarget);
            if (Time.frameCount == startFrame) yield return null;
        }
    }
}
