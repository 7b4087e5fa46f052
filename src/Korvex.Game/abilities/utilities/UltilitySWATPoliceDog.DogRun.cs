namespace Korvex.Game.Abilities.Utilities;

public partial class UltilitySWATPoliceDog
{
    /// <summary>The dog's time out, kept and started again at each charge, frame for frame as its iterator ran.</summary>
    private sealed class DogRun(UltilitySWATPoliceDog owner) : KeptRun
    {
        private AnimalAttack? _dog;
        private float _timer;

        public void Restart(AnimalAttack dog)
        {
            Restart();
            _dog = dog;
        }

        protected override bool Step(bool first)
        {
            if (first) _timer = 0f;
            else _timer += Time.deltaTime;
            if (_timer < owner._duration) return true;
            owner._dogRunRunning = false;
            var dog = _dog!;
            _dog = null;
            owner.Deactive(dog);
            return false;
        }
    }
}
