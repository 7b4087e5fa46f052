/*
 * Fills the gallery scene with looping motion that needs no input. Build makes the camera and an
 * event panel, then boxes and texts with one tween each, and then calls the helpers for the rig,
 * the particles, the line and trail, and the pattern bullets. The local Print function is the one
 * way into the panel: it appends to a list that the panel's delegate reads, and it is handed to
 * the rig for its events.
 */
using System.Numerics;
using Korvex.Engine.Animation;
using Korvex.Engine.Core;
using Korvex.Engine.Effects;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tweening;

namespace Korvex.Dev;

/// <summary>
/// Development gallery of everything that moves: a tween of each kind, a rig playing and queuing
/// animations with its events printed, a particle burst, a line and a trail, and pattern bullets
/// with each motion setting.
/// </summary>
public static class MotionGalleryScene
{
    public const string SceneName = "MotionGallery";

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var log = new GameObject("Events").AddComponent<DevTextPanel>();
        log.title = "Motion gallery (development)";
        var events = new List<string>();
        // Evaluated when the panel asks, so Print only has to append; the newest seven lines are
        // shown, oldest first.
        log.lines = () => events.TakeLast(7).ToList();
        log.origin = new Vector2(700, 470);
        log.fontSize = 16;
        // Pads the time to six characters so the lines align: 3.5 becomes "  3.50s".
        void Print(string line) => events.Add($"{Time.time,6:F2}s  {line}");

        Box("Move", -8, 3).transform.MoveXTo(-6, 1f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
        Box("Scale", -4, 3).transform.ScaleTo(1.6f, 0.6f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.OutBack);
        Box("Spin", 0, 3).transform.Spin(360, 2f);
        Box("Colour", 4, 3).ColorTo(new Color(0.2f, 0.4f, 1f), 1f).WithLoops(-1, LoopType.Yoyo);
        Box("Fade", 8, 3).FadeTo(0.1f, 1f).WithLoops(-1, LoopType.Yoyo);

        var jump = Box("Jump", -8, 0);
        jump.transform.JumpTo(new Vector3(-6, 0, 0), 1.2f, 2, 1.5f).WithLoops(-1, LoopType.Yoyo);

        var shake = Box("Shake", -4, 0);
        // One round is a 0.6 s shake and a 0.9 s rest, so the box shakes every 1.5 s.
        TweenRunner.Sequence()
            .Append(shake.transform.ShakePosition(0.6f, 0.25f, 5, 90))
            .AppendInterval(0.9f)
            .WithLoops(-1);

        var seq = Box("Sequence", 0, 0);
        // Join runs the turn alongside the rise, so the callback comes at 0.5 s, between rise and
        // fall. The fall and the pause take another 0.5 s each, and a round lasts 1.5 s.
        TweenRunner.Sequence()
            .Append(seq.transform.MoveYTo(1, 0.5f))
            .Join(seq.transform.RotateBy(90, 0.5f))
            .AppendCallback(() => Print("sequence: halfway"))
            .Append(seq.transform.MoveYTo(0, 0.5f).WithEase(Ease.OutBounce))
            .AppendInterval(0.5f)
            .WithLoops(-1);

        var counter = Label("Value 0", 40, 640);
        VisualTweens.Value(0, 100, 3f, v => counter.text = $"Value tween: {v:F0}").WithLoops(-1);
        var typed = Label("", 40, 665);
        VisualTweens.TypeText(t => typed.text = t, "Typing: one letter at a time…", 2.5f).WithLoops(-1);
        TweenRunner.DelayedCall(1f, () => Print("delayed call after 1 s"));

        BuildRig(Print);
        BuildParticles();
        BuildLineAndTrail();
        MotionGalleryPatterns.Build();
    }

    /// <summary>
    /// The name also picks the sprite: "Move" loads "gallery/move". Returns the renderer, since the
    /// colour and fade tweens act on it, while the others go through its transform.
    /// </summary>
    private static SpriteRenderer Box(string name, float x, float y)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = "gallery/" + name.ToLowerInvariant();
        sprite.size = new Vector2(1.2f, 1.2f);
        return sprite;
    }

    private static ScreenText Label(string text, float x, float y)
    {
        var label = new GameObject("Label").AddComponent<ScreenText>();
        label.text = text;
        label.position = new Vector2(x, y);
        label.fontSize = 18;
        return label;
    }

    /// <summary>
    /// Starts the sample rig and reports its events through the given callback. The handlers are
    /// attached before the first animation is set, so nothing it raises is missed.
    /// </summary>
    private static void BuildRig(Action<string> print)
    {
        var go = new GameObject("Rig");
        go.transform.position = new Vector3(4, -1.5f, 0);
        go.transform.localScale = new Vector3(2, 2, 1);
        var rig = go.AddComponent<SkeletonAnimation>();
        rig.rig = "sample_soldier";
        rig.Initialize(true);
        var state = rig.AnimationState;
        // Without an animation state the rig object stays in the scene but plays nothing, and the
        // rest of the gallery is still built.
        if (state is null) return;
        state.Event += (entry, e) => print($"rig event {e.Data.Name} in {entry.Animation.Name} at {e.Time:F2}");
        state.Complete += entry => print($"rig completed {entry.Animation.Name}");
        // All three share track 0: Run loops until Shoot takes over by its delay of 2, Shoot plays
        // once, and Idle then loops.
        state.SetAnimation(0, "Run", true);
        state.AddAnimation(0, "Shoot", false, 2f);
        state.AddAnimation(0, "Idle", true, 0f);
    }

    /// <summary>
    /// With a rate of 0, the particles come only from the burst of 24. Each lives 0.9 s within a 1
    /// s cycle, so one burst is gone before the next.
    /// </summary>
    private static void BuildParticles()
    {
        var go = new GameObject("Burst");
        go.transform.position = new Vector3(8, 0, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.duration = 1f;
        ps.burstCount = 24;
        ps.rateOverTime = 0;
        ps.startSpeed = 3f;
        ps.startLifetime = 0.9f;
        ps.startSize = 0.3f;
        ps.startColor = new Color(1f, 0.7f, 0.2f);
        ps.gravity = -2f;
        ps.Play();
    }

    private static void BuildLineAndTrail()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.positionCount = 5;
        // Draws a zigzag from x -9 to -4.2 in steps of 1.2, with y at -3 for even points and -2
        // for odd ones. The position count must be set first.
        for (var i = 0; i < 5; i++) line.SetPosition(i, new Vector3(-9 + i * 1.2f, -3 + (i % 2 == 0 ? 0 : 1), 0));
        line.startColor = Color.green;
        line.endColor = Color.yellow;

        var mover = new GameObject("Trail");
        mover.transform.position = new Vector3(-1, -3, 0);
        var trail = mover.AddComponent<TrailRenderer>();
        trail.time = 0.8f;
        trail.startColor = new Color(0.4f, 0.8f, 1f);
        mover.transform.MoveXTo(1.5f, 1f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
        // Moves y alone while the tween above moves x alone, so the two don't overwrite each
        // other. One rise and fall takes 1 s, the same as one crossing, which bends the trail into
        // arcs.
        TweenRunner.Sequence().Append(mover.transform.MoveYTo(-2f, 0.5f)).Append(mover.transform.MoveYTo(-3f, 0.5f)).WithLoops(-1);
    }
}
