namespace Korvex.Game.Abilities.Ultimates;

public partial class UltimateTerminator
{
    /// <summary>Standing still: a stack after every wait while the soldier is out, step for step as its iterator ran.</summary>
    private sealed class StandRun(UltimateTerminator owner) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 1)
            {
                if (!owner.gameObject.activeInHierarchy) return false;
                owner.AddStack();
            }
            return Next(1, owner._timeStandingInSeconds);
        }
    }

    /// <summary>One stack's end after its time; a cleared wave's stacks are already gone.</summary>
    private sealed class StackEnd : PooledRoutine
    {
        public UltimateTerminator? owner;
        private bool _waited;

        public override bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = owner!._timeLastInSeconds;
                return true;
            }
            owner!.EndStack();
            return false;
        }

        protected override void Clear() => (owner, _waited) = (null, false);
    }
}
