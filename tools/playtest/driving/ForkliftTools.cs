using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest;

/// <summary>Works the forklift's mast with the lift buttons' keys.</summary>
internal static class ForkliftTools
{
    /// <summary>Seconds that the whole travel of the mast may take, with time to spare.</summary>
    private const float MastTravel = 6;

    extension(Play play)
    {
        private ForklifterController Mast => Driver.Car.Owner.Get<ForklifterController>();

        /// <summary>Holds E until the forks are at least so many metres up the mast.</summary>
        public void RaiseForks(float height)
        {
            var mast = play.Mast;
            play.Hold(Key.E);
            play.RunUntil(() => mast.lifterLeg.LocalPosition.Y >= height, MastTravel, $"the forks to rise {height} m");
            play.Release(Key.E);
            play.Run(0.2f);
        }

        /// <summary>Holds Q until the forks are right down.</summary>
        public void LowerForks()
        {
            var mast = play.Mast;
            play.Hold(Key.Q);
            play.RunUntil(() => mast.lifterLeg.LocalPosition.Y <= mast.minYLim, MastTravel, "the forks to come down");
            play.Run(0.2f);
            play.Release(Key.Q);
        }
    }
}
