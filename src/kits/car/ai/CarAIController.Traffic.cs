namespace Wheelhouse.Kits.Car;

// Keeping clear of the other cars.
public partial class CarAIController
{
    /// <summary>Metres across the part of the road that a car takes, with a little room.</summary>
    private const float CarWidth = 2.6f;

    /// <summary>Metres of gap ahead that the driver watches, and more for each metre per second.</summary>
    private const float Watch = 6;
    private const float WatchPerSpeed = 1.1f;

    /// <summary>Metres to one side of a car ahead that the driver aims for to pass it.</summary>
    private const float PassingGap = 3.2f;

    private readonly List<CarController> others = [];

    /// <summary>The other AI cars and the player's, gathered once a step.</summary>
    private void GatherOthers()
    {
        others.Clear();
        foreach (var driver in Drivers)
        {
            if (driver != this && driver.Car.Owner.IsActive)
            {
                others.Add(driver.Car);
            }
        }

        if (CarRegistry.ActivePlayerVehicle is { } player && player != Car)
        {
            others.Add(player);
        }
    }

    /// <summary>Metres to the right of the line that would take the car past whoever is ahead in its way.</summary>
    private float PassingOffset()
    {
        var watch = Watch + WatchPerSpeed * Math.Max(Car.ForwardSpeed, 0);
        var nearest = float.PositiveInfinity;
        var wanted = 0f;
        foreach (var other in others)
        {
            var there = Owner.PointToLocal(other.Owner.Position);
            var closing = Car.ForwardSpeed - Vector3.Dot(other.Body.Velocity, Owner.Forward);
            if (there.Z > 0 && there.Z < watch && there.Z < nearest && MathF.Abs(there.X) < CarWidth && closing > -1)
            {
                nearest = there.Z;
                var passLeft = there.X > 0 || (there.X == 0 && Offset <= 0);
                wanted = Offset + there.X + (passLeft ? -PassingGap : PassingGap);
                if (MathF.Abs(wanted) > RoadRoom)
                {
                    wanted = Offset + there.X + (passLeft ? PassingGap : -PassingGap);
                }
            }
        }

        return float.IsInfinity(nearest) ? Offset * 0.98f : wanted;
    }

    /// <summary>Kilometres per hour that keep the car from running into a car close ahead that it cannot pass.</summary>
    private float SpeedBehindTraffic()
    {
        var slowest = float.PositiveInfinity;
        foreach (var other in others)
        {
            var there = Owner.PointToLocal(other.Owner.Position);
            var gap = there.Z - 5;
            if (there.Z > 0 && MathF.Abs(there.X) < CarWidth * 0.8f && gap < 4 + Car.ForwardSpeed * 0.5f)
            {
                var theirs = Vector3.Dot(other.Body.Velocity, Owner.Forward) * Maths.KmhPerMps;
                slowest = Math.Min(slowest, Math.Max(theirs + gap * 2, 4));
            }
        }

        return slowest;
    }
}
