using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Rides a bike with the keys alone: W, S, A, D and Shift, as a player would, by looking where it goes.</summary>
internal sealed class BikeRider(Play play, KestruneBikeController bike)
{
    /// <summary>Degrees off the line to a point beyond which the rider steers.</summary>
    private const float Slack = 3;

    public float Speed => bike.localBikeVelocity.Z;

    public Vector3 Position => bike.Owner.Position;

    /// <summary>Rides towards a point at a speed in m/s until it is within a few metres, or until the check holds.</summary>
    public void RideTo(Vector3 point, float speed, bool wheelie = false, Func<bool>? until = null, float within = 30, Action? each = null)
    {
        var frames = (int)(within * 60);
        while ((Position - point).Flat.Length() > 4 && !(until?.Invoke() ?? false))
        {
            if (frames-- <= 0)
            {
                throw new TimeoutException($"the rider did not reach {point} from {Position}");
            }

            var heading = bike.bikeReferences.Rotator.Forward.Flat;
            var error = heading.SignedAngleTo((point - Position).Flat, Vector3.Up);
            play.Hold(Key.D, error > Slack);
            play.Hold(Key.A, error < -Slack);
            play.Hold(Key.W, Speed < speed);
            play.Hold(Key.S, Speed > speed + 4);
            play.Hold(Key.LeftShift, wheelie);
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>Brakes to a stop.</summary>
    public void Stop()
    {
        LetGo();
        play.Hold(Key.S);
        play.RunUntil(() => Speed < 0.3f, within: 10);
        play.Release(Key.S);
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.LeftShift, Key.Space])
        {
            play.Release(key);
        }
    }
}
