using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest;

/// <summary>
/// Gets in-between steering and steady speeds out of keys that are only ever up or down, by tapping them.
/// </summary>
internal sealed class DrivingKeys(Play play)
{
    /// <summary>Metres per second too fast before lifting off gives way to braking.</summary>
    private const float BrakingMargin = 0.8f;

    /// <summary>The steering that was wanted but not given lately, in input seconds. Later taps make up for it.</summary>
    private float steeringOwed;

    public void Steer(CarController car, float wanted)
    {
        steeringOwed = Math.Clamp(steeringOwed + (wanted - car.SteerInput) * Clock.DeltaTime, -0.06f, 0.06f);
        var aim = wanted + steeringOwed * 8;
        play.Hold(Key.D, aim > 0.05f && (car.SteerInput < aim || wanted >= 1));
        play.Hold(Key.A, aim < -0.05f && (car.SteerInput > aim || wanted <= -1));
    }

    /// <summary>Holds a speed in metres per second, forwards (1) or backwards (−1).</summary>
    public void KeepSpeed(CarController car, float wanted, int direction)
    {
        var speed = car.ForwardSpeed * direction;
        var (go, slow) = direction > 0 ? (Key.W, Key.S) : (Key.S, Key.W);
        play.Hold(go, wanted > 0 && speed < wanted);
        play.Hold(slow, speed > wanted + BrakingMargin);
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
        {
            play.Release(key);
        }
    }
}
