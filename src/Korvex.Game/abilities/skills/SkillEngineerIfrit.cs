namespace Korvex.Game.Abilities.Skills;

/// <summary>Ifrit: an extra shot-pattern gun on the soldier for the duration.</summary>
public sealed class SkillEngineerIfrit : GunMountingSkill
{
    public override void Setup()
    {
        base.Setup();
        if (_playerJox is not null) _gun = SkillContainer.Instance?.GetSkillEngineerIfritGun(SkillPlayerGun.JoxParent(_playerJox));
    }

    /// <summary>Each emitter gets the whole skill value times the soldier's DPS, shared by the emitters.</summary>
    public override void Active()
    {
        base.Active();
        if (_gun is null) return;
        var n = _gun.JoxShotCtrl.Length;
        var dps = (long)(TotalValueSkill * SkillPlayerGun.DPS(_playerJox) / Math.Max(1, n));
        foreach (var c in _gun.JoxShotCtrl) c.SetDPS(dps);
        _gun.Shoot();
    }

    public override void Deactive()
    {
        base.Deactive();
        _gun?.StopShoot();
    }
}
