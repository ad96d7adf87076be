namespace Wheelhouse.Game.OpenWorld.Palvern;

// The sensors, where the goal lies, and the steering round an obstacle.
public sealed partial class AIVehicleController
{
    private Vector3 Position => vehicleTransform.Position;

    private Vector3 Forward => vehicleTransform.Forward;

    private Vector3 Right => vehicleTransform.Right;

    /// <summary>The sine of the horizontal angle between the nose and a direction: how hard to steer for it.</summary>
    public static float SteerAmount(Vector3 direction, Vector3 forward) =>
        MathF.Abs(direction.Z * forward.X - direction.X * forward.Z);

    private void Sense()
    {
        var length = sensorLength + LocalVehiclevelocity.Length();
        isFrontSensorDetected = Cast(frontSensors, length);
        obstacleInPath = Cast(sideSensors, length) | isFrontSensorDetected;
        obstacleDistance = float.MaxValue;
        foreach (var sensor in frontSensors.Concat(sideSensors))
        {
            obstacleDistance = sensor.weight > 0 ? Math.Min(obstacleDistance, sensor.hit.Distance) : obstacleDistance;
        }

        SensorTurnAmount = frontSensors.Sum(sensor => sensor.weight * sensor.direction);
        if (SensorTurnAmount == 0 && frontSensors.LastOrDefault(sensor => sensor.direction == 0) is { weight: > 0 } centre)
        {
            SensorTurnAmount = Vector3.Dot(centre.hit.Normal, Right) > 0 ? -1 : 1;
        }

        turnmultiplyer = SensorTurnAmount == 0 && obstacleInPath ? 0 : SensorTurnAmount >= 0 ? 1 : -1;
    }

    private bool Cast(Sensor[] sensors, float length)
    {
        var any = false;
        foreach (var sensor in sensors)
        {
            var point = sensor.sensorPoint;
            var found = Physics.Raycast(point.Position, point.Forward, out var hit, length, ObstacleLayers,
                hitTriggers: false, ignore: vehicleRigidbody);
            (sensor.weight, sensor.hit) = found ? (1, hit) : (0, default);
            any |= found;
        }

        return any;
    }

    /// <summary>Sets the six zone flags for a goal point, and returns the unit direction to it.</summary>
    private Vector3 Locate(Vector3 goal)
    {
        var direction = (goal - Position).Normalized;
        var local = vehicleTransform.DirectionToLocal(direction);
        var rightCentre = Position + Right * TurnRadius;
        var leftCentre = Position - Right * TurnRadius;
        IR = (goal - rightCentre).Flat.Length() < TurnRadius;
        IL = (goal - leftCentre).Flat.Length() < TurnRadius;
        var outside = (goal - leftCentre).Flat.Length() >= TurnRadius && !IR;
        // A goal dead ahead counts as ahead on the right, where the steering for it is nil, so that the vehicle goes.
        FR = outside && local.Z > 0 && local.X >= 0;
        FL = outside && local.Z > 0 && local.X < 0;
        RR = outside && local.Z < 0 && local.X >= 0;
        RL = outside && local.Z < 0 && local.X < 0;
        return direction;
    }

    /// <summary>The response to where the goal lies. In path mode the car does not steer until it rolls forward.</summary>
    private void RespondToZones(float s, bool pathMode)
    {
        var (acceleration, steering) = (accelerationInputAi, steerInputAi);
        if (IR)
        {
            (acceleration, steering) = (-1, -1);
        }

        if (IL)
        {
            (acceleration, steering) = (-1, 1);
        }

        if (FR || FL)
        {
            acceleration = 1;
            steering = V > 0 ? (FR ? s : -s) : pathMode ? 0 : steering;
        }

        if (RR)
        {
            (acceleration, steering) = (-1, V < 0 ? -1 : 0);
        }

        if (RL)
        {
            (acceleration, steering) = (-1, V < 0 ? 1 : 0);
        }

        (accelerationInputAi, steerInputAi) = (acceleration, steering);
    }

    /// <summary>Brakes to arrive at a goal so many metres away without braking harder than is comfortable.</summary>
    private void BrakeForGoal(float distance)
    {
        if (!useSpeedBasedBraking)
        {
            return;
        }

        var need = V * V / (2 * distance);
        if (need > decelerationRate + 2)
        {
            accelerationInputAi = -1;
        }
        else if (need > decelerationRate - 2 && need < decelerationRate + 2)
        {
            accelerationInputAi = -0.5f;
        }
    }

    /// <summary>The sensor hit nearest to the path's progress point, or zero when nothing was hit.</summary>
    private Vector3 NearestHit()
    {
        var from = pathProgressTracker?.progressPoint ?? Position;
        var (nearest, best) = (Vector3.Zero, float.PositiveInfinity);
        foreach (var sensor in frontSensors.Concat(sideSensors))
        {
            var distance = sensor.hit.Point.DistanceTo(from);
            if (sensor.weight > 0 && distance < best)
            {
                (nearest, best) = (sensor.hit.Point, distance);
            }
        }

        return nearest;
    }

    /// <summary>Steers away from an obstacle that is in front, or on the side of the goal ahead.</summary>
    private void SteerAroundObstacle(Vector3 hit, Vector3 direction)
    {
        static float Side(float value) => value >= 0 ? 1 : -1;
        var sameSide = Side(Vector3.Dot((hit - Position).Normalized, Right)) == Side(Vector3.Dot(direction, Right));
        if (V > 0 && (isFrontSensorDetected || (sameSide && Vector3.Dot(direction, Forward) > 0)))
        {
            steerInputAi = -turnmultiplyer;
        }
    }
}
