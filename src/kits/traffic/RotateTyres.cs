/*
 * Turns its object a little each frame, by speed times the frame's duration, about each axis whose
 * flag is set. TrafficCar disables it to stop the wheels.
 */
namespace Wheelhouse.Kits.Traffic;

/// <summary>Spins a wheel about its own axes while it is enabled.</summary>
public sealed class RotateTyres : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed { get; set; }

    public bool ForwardX { get; set; }

    public bool ForwardY { get; set; }

    public bool ForwardZ { get; set; }

    public bool ReverseX { get; set; }

    public bool ReverseY { get; set; }

    public bool ReverseZ { get; set; }

    protected override void OnFrame()
    {
        // At 360 degrees per second, a frame of 0.02 seconds gives 7.2 degrees.
        var turn = speed * Clock.DeltaTime;
        Spin(ForwardX, Vector3.Right, turn);
        Spin(ForwardY, Vector3.Up, turn);
        Spin(ForwardZ, Vector3.Forward, turn);
        Spin(ReverseX, Vector3.Right, -turn);
        Spin(ReverseY, Vector3.Up, -turn);
        Spin(ReverseZ, Vector3.Forward, -turn);
    }

    private void Spin(bool isSet, Vector3 axis, float degrees)
    {
        if (isSet)
        {
            // Each turn builds on the one before, so with several axes set the order of the calls
            // matters.
            Owner.LocalRotation *= Rotation.Around(axis, degrees);
        }
    }
}
