using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>What the dump truck and the road roller share as they start work on a new road.</summary>
public static class WorkStart
{
    /// <summary>Draws the vehicle to a pose, held clear of its physics, and sets it down there at rest.</summary>
    public static IEnumerable<Wait> DrawTo(SceneObject vehicle, Pose to, float seconds)
    {
        var (body, from) = (vehicle.Get<Body>(), vehicle.Pose);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            vehicle.Pose = new Pose(
                Maths.Lerp(from.Position, to.Position, elapsed / seconds),
                Maths.Lerp(from.Rotation, to.Rotation, elapsed / seconds));
            yield return Wait.NextFrame;
        }

        vehicle.Pose = to;
        yield return Wait.NextStep;
        body.IsKinematic = false;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// In the career, leaves only the gas pedal, since the work runs straight ahead, and holds the vehicle to a crawl in
    /// its one working gear.
    /// </summary>
    public static void ReduceToGas(SceneObject vehicle, float crawlKmh)
    {
        if (GameManager.Instance?.CurrentMode != GameMode.Career)
        {
            return;
        }

        GameplayUIController.Required.vekoCanvas.Get<Veko_MobileButtons>().OnlyGas = true;
        var car = vehicle.Get<CarController>();
        (car.TopSpeed, car.Tuning) = (crawlKmh, car.Tuning with { Gears = 1 });
    }

    /// <summary>The pose that the level's work starts from, if the level has one.</summary>
    public static Pose? StartingPose => DumpAsphaltLevel.Instance?.dumpingStartPos.Pose;
}
