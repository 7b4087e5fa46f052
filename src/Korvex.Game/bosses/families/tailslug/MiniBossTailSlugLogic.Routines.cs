namespace Korvex.Game.Bosses.Families.TailSlug;

// The tail slug's timed routines: its entry through the wall, its patrol between the x limits, its gun's aim.
public partial class MiniBossTailSlugLogic
{
    // stands, drives in as the wall opens, and once the wall has closed behind it can be hit
    private sealed class MoveWhenSpawnRun(MiniBossTailSlugLogic slug) : KeptRoutine
    {
        private readonly GameTimeWait _wait = new();

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    slug._characterHorizontalMovement?.SetHorizontalMove(0f);
                    return Next(1, _wait.For(slug._timeMoveSpawnToDeactiveWall));
                case 1:
                    slug._characterHorizontalMovement?.SetHorizontalMove(-1f);
                    slug._spine?.PlayAnimRunForwardFirstTime();
                    slug.OnOpenWall?.Invoke();
                    return Next(2, _wait.For(slug._timeMoveSpawnToActiveWall));
                default:
                    slug.OnCloseWall?.Invoke();
                    if (slug.enemyHealth is not null) slug.enemyHealth.Invulnerable = false;
                    return false;
            }
        }
    }

    // back and forth: past the left limit it turns back, past the right one forward again
    private sealed class MoveRun(MiniBossTailSlugLogic slug) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) slug._forward = true;
            if (!slug.gameObject.activeInHierarchy) return false;
            var x = slug.transform.position.X;
            if (slug._forward && x < slug._posXLeft)
            {
                slug._forward = false;
                slug._spine?.PlayAnimRunBackward();
                slug.PlaySoundDash();
            }
            else if (!slug._forward && x > slug._posXRight)
            {
                slug._forward = true;
                slug._spine?.PlayAnimRunForward();
                slug.PlaySoundDash();
            }
            slug._characterHorizontalMovement?.SetHorizontalMove(slug._forward ? -1f : 1f);
            return Next(1);
        }
    }

    // every frame the turret gun faces the soldier's side and points at its core
    private sealed class GunAimRun(MiniBossTailSlugLogic slug) : KeptRoutine
    {
        protected override bool Step()
        {
            if (!slug.gameObject.activeInHierarchy) return false;
            for (var i = 0; i < slug._aims.Length; i++)
            {
                if (slug._gun == null || PlayerLocator.CurrentPlayerCore is not { } core) break;
                var gun = slug._gun;
                gun.localScale = gun.position.X > core.position.X ? slug._scaleLeft : slug._scaleRight;
                var d = core.position - gun.position;
                if (d.LengthSquared() > 1e-8f) gun.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
            }
            return Next(0);
        }
    }
}
