namespace Korvex.Game.Enemies.Families;

/// <summary>The bombman's companion: its hair loops on its own track over every other animation.</summary>
public class BombmanSpine : EnemyBaseSpine
{
    public const int TrackHair = 4;

    public string animEnemyHair = "Hair";

    protected override void Start()
    {
        base.Start();
        if (Skeleton?.AnimationState is not { } state || Skeleton.SkeletonData?.HasAnimation(animEnemyHair) != true) return;
        var entry = state.SetAnimation(TrackHair, animEnemyHair, true);
        entry.AttachmentThreshold = 1f;
        entry.MixDuration = 0f;
    }
}
