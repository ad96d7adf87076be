/*
 * Plays two rescue jobs as a player would, through held keys, and checks the outcome in the scene.
 * Both routines look up their tool on the car being driven, so the matching truck must already be
 * at its bay. They share one aiming loop, which turns an error in two angles into W, A, S and D
 * until the caller's condition holds.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest;

/// <summary>Works the tow boom and the fire nozzle with the stick's keys.</summary>
internal static class RescueTools
{
    extension(Play play)
    {
        /// <summary>From the pick-up bay until the wreck hangs from the boom.</summary>
        public void PickUpWreck()
        {
            var boom = Driver.Car.Owner.Get<TowTruckController>();
            var wreck = boom.accidentedCar!;
            play.Run(1.5f);
            play.Shot("boom");
            play.ExpectTidyScreen();
            play.Expect(!boom.isHitWithAccidentedCar, "the boom to need steering");
            // The constant -2 lies outside the aim's one-degree band, so S stays held throughout,
            // while D and A turn the boom to bring the wreck's heading in its frame to 180.
            play.Aim(until: () => play.CanClick("PickDrop"), "the boom to find the wreck", () =>
                new Vector2(-Maths.DeltaAngle(180, boom.rotatingObj.PointToLocal(wreck.Position).Heading), -2));
            play.Run(0.4f);
            play.Shot("found");
            play.Tap(Key.E);
            play.Run(1.7f);
            play.Shot("gripped");
            play.Expect((boom.forksParent.Position - wreck.Position).Flat.Length() < 0.1f, "the forks to meet the wreck");
            play.Expect(boom.movingObj.LocalPosition.Z >= boom.movObjZLimMax, "the wreck to be within the boom's reach");
            play.RunUntil(() => boom.jawHandler.Get<ClipPlayer>().Enabled, within: 3, "the wreck to be lifted");
            play.Shot("lifted");
        }

        /// <summary>From the fire truck's bay until every fire is out.</summary>
        public void PutOutFires()
        {
            var nozzle = Driver.Car.Owner.Get<FireTruckController>();
            play.RunUntil(() => nozzle.water.IsActive, within: 5, "the water");
            play.Run(1);
            play.Shot("water");
            play.ExpectTidyScreen();
            foreach (var heat in Scene.FindTagged(Tags.Fire).ToList())
            {
                play.Aim(until: () => !heat.IsActive, "a fire to go out", () =>
                {
                    // In the water's own frame a fire dead ahead gives zero for both angles. One
                    // at X 1, Z 10 is about 5.7 degrees off, so D is held.
                    var aim = nozzle.water.PointToLocal(heat.Get<Collider>().Bounds.Center);
                    return new Vector2(Maths.Atan2(aim.X, aim.Z), Maths.Atan2(aim.Y, aim.Z));
                });
                play.Shot("doused");
            }
        }

        /// <summary>Pushes the stick whichever way the aim is off by more than a degree.</summary>
        private void Aim(Func<bool> until, string what, Func<Vector2> offBy)
        {
            play.RunUntil(IsDoneOrPushing, within: 15, what);
            // The last push may have left a key held, which would go on moving the tool after the
            // aim is done.
            Push(Vector2.Zero);

            bool IsDoneOrPushing()
            {
                Push(offBy());
                return until();
            }

            void Push(Vector2 way)
            {
                play.Hold(Key.D, way.X > 1);
                play.Hold(Key.A, way.X < -1);
                play.Hold(Key.W, way.Y > 1);
                play.Hold(Key.S, way.Y < -1);
            }
        }
    }
}
