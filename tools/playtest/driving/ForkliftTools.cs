using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest;

/// <summary>Works the forklift's mast with the keys that the lift buttons show.</summary>
internal static class ForkliftTools
{
    /// <summary>Seconds that the whole travel of the mast may take, with time to spare.</summary>
    private const float MastTravel = 6;

    extension(Play play)
    {
        private ForklifterController Mast => Driver.Car.Owner.Get<ForklifterController>();

        private ForklifterButtons Buttons => Wheelhouse.Game.Career.GameplayUIController.Required.forklifterUpDownBttns.Get<ForklifterButtons>();

        /// <summary>Holds the raise key until the forks are at least so many metres up the mast.</summary>
        public void RaiseForks(float height)
        {
            var (mast, key) = (play.Mast, play.Buttons.upButton.Keys[0]);
            play.Hold(key);
            play.RunUntil(() => mast.lifterLeg.LocalPosition.Y >= height, MastTravel, $"the forks to rise {height} m");
            play.Release(key);
            play.Run(0.2f);
        }

        /// <summary>Holds the lower key until the forks are right down.</summary>
        public void LowerForks()
        {
            var (mast, key) = (play.Mast, play.Buttons.downButton.Keys[0]);
            play.Hold(key);
            play.RunUntil(() => mast.lifterLeg.LocalPosition.Y <= mast.minYLim, MastTravel, "the forks to come down");
            play.Run(0.2f);
            play.Release(key);
        }
    }
}
