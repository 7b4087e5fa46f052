/*
 * Gives each status holder its own kind enum, so kinds cannot be mixed between holders. Keep the
 * numbers: several holders choose their visual effect by testing for value 0.
 */
namespace Korvex.Game.Enemies.Effects;

public enum EnemyBleedingType { HitEffectSwatBleedingBullet = 0 }

public enum EnemyPoisoningType { SkillEngineerArgo = 0 }

public enum StunType { HitEffectGunslingerShockingBullet = 0, Common = 1 }

public enum HeadshotType { Common = 0 }

public enum EnemyDamageChangeType { HitEffectRamboCrumBullet = 0, DeathEffectRamboPainfullDeath = 1 }

public enum EnemyDamageTakenBonusType { HitEffectTerminatorPanicBullet = 0 }

public enum EnemyDamageTakenByHitType { DeathEffectHunterInstinct = 0 }

public enum EnemyTimeScaleType { HitEffectHunterParalyzingBullet = 0 }

public enum EnemyFirerateChangeType { None = 0 }
