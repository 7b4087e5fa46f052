namespace Korvex.Game.Abilities.Utilities;

public partial class UltilitySWATPoliceDog
{
    /// <summary>The dog's time out, kept and started again at each charge, frame for frame as its iterator ran.</summary>
    private sealed class DogRun(UltilitySWATPoliceDog owner) : KeptRoutine
    {
        private AnimalAttack? _dog;
        private float _timer;

        public DogRun Begin(AnimalAttack dog)
        {
            Begin();
            _dog = dog;
            return this;
        }

        protected override bool Step()
        {
            if (step == 0) _timer = 0f;
            else _timer += Time.deltaTime;
            if (_timer < owner._duration) return Next(1);
            owner._dogRunRunning = false;
            var dog = _dog!;
            _dog = null;
            owner.Deactive(dog);
            return false;
        }
    }
}
