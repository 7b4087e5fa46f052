namespace Korvex.Game.Enemies.Marines;

/// <summary>The shield marine's companion: four combined skins show the shield whole, cracked, broken and gone.</summary>
public class Marine2Spine : EnemyBaseSpine
{
    public string skinBase = "base";
    public string weapon = "weapon";
    public string shieldFull = "shieldFull";
    public string shieldBreak1 = "shieldBreak1";
    public string shieldBreak3 = "shieldBreak3";
    public string noShield = "noShield";
    public string animAttack = "Attack";
    public Skeleton? skeleton;
    public readonly Skin mixSkinBasic = new("mixBasic");
    public readonly Skin mixSkinShieldBreak1 = new("mix1");
    public readonly Skin mixSkinShieldBreak2 = new("mix2");
    public readonly Skin mixSkinShieldBreak3 = new("mix3");

    private bool _mixed;

    protected override void Start()
    {
        base.Start();
        SetupMix();
        ChangeSkin(0);
    }

    public void SetupMix()
    {
        skeleton = Skeleton?.skeleton;
        if (skeleton is null) return;
        Fill(mixSkinBasic, weapon, shieldFull, skinBase);
        Fill(mixSkinShieldBreak1, weapon, shieldBreak1, skinBase);
        Fill(mixSkinShieldBreak2, weapon, shieldBreak3, skinBase);
        Fill(mixSkinShieldBreak3, weapon, noShield, skinBase);
        _mixed = true;
    }

    // a span, not an array: a respawn fills the mixes again, and an array a fill was garbage in the frame
    private void Fill(Skin mix, params ReadOnlySpan<string> names)
    {
        foreach (var n in names)
        {
            var part = skeleton!.Data.FindSkin(n);
            // a rig without the part shows the others; the missing name is reported once here
            if (part is null) Debug.LogWarning($"\"{name}\": rig \"{skeleton.Data.Name}\" has no skin \"{n}\"");
            else mix.AddSkin(part);
        }
    }

    /// <summary>The skin the stage shows: "mix1", "mix2", "mix3", else "mixBasic".</summary>
    public Skin SkinFor(int skinNum) => skinNum switch
    {
        1 => mixSkinShieldBreak1,
        2 => mixSkinShieldBreak2,
        3 => mixSkinShieldBreak3,
        _ => mixSkinBasic,
    };

    public void ChangeSkin(int skinNum)
    {
        if (skeleton is null) return;
        skeleton.SetSkin(SkinFor(skinNum));
        skeleton.SetSlotsToSetupPose();
    }

    public void PlayAnimAttack()
    {
        if (Skeleton?.AnimationState is { } state && Skeleton.SkeletonData?.HasAnimation(animAttack) == true) state.SetAnimation(0, animAttack, false);
    }

    public override void ResetSpineToDefault()
    {
        base.ResetSpineToDefault();
        if (_mixed) SetupMix();
        ChangeSkin(0);
    }
}
