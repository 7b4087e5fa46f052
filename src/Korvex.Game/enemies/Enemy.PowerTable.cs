namespace Korvex.Game.Enemies;

// The power table authored with each enemy template: its enemy id, and which entry of the row's arrays
// each of its health, touch-damage, damage-over-time and shot-pattern components takes.
public partial class Enemy
{
    [Serializable]
    public class PowerEnemyEditor
    {
        public int selectIDEnemy = 1;
        public int indexSelectIDEnemy;
        public int[]? valueIDEnemies;
        public long[]? valueHpEnemies;
        public long[]? valueDamageEnemies;
        public long[]? valueDamageCrashEnemies;
        public long[]? valueDamageOverTimeEnemies;
        public Enemy? enemy;
        public List<PowerHealth>? healths;
        public List<PowerDamageOnTouch>? damageOnTouches;
        public List<PowerDamageOverTime>? DamageOverTimes;
        public List<PowerJoxBaseShot>? joxBaseShots;
    }

    [Serializable]
    public class PowerSet
    {
        /// <summary>The position in the row's array that this entry takes.</summary>
        public int index;
        public long value;
        public long realValue;
        public long[]? _valueSelects;
        public int _selectIDEnemy;
    }

    [Serializable]
    public class PowerHealth : PowerSet
    {
        public CharacterHealth? health;
    }

    [Serializable]
    public class PowerDamageOnTouch : PowerSet
    {
        public DamageOnTouch? damageOnTouch;
    }

    [Serializable]
    public class PowerDamageOverTime : PowerSet
    {
        public DamageOverTime? damageOverTime;
    }

    [Serializable]
    public class PowerJoxBaseShot : PowerSet
    {
        public JoxBaseShot? joxBaseShot;
    }
}
