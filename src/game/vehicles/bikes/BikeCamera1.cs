namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A follow camera for a bike of its own, with keys: G rights the bike, R starts the scene again, and C steps through
/// the fixed views and back to the chase.
/// </summary>
public sealed class BikeCamera1 : Component
{
    /// <summary>Newtons of the righting push, and seconds before it can be used again.</summary>
    private const float RightingForce = 500_000;
    private const float RightingPause = 2;

    private Camera? lens;
    private float yVelocity;

    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>Seconds of yaw smoothing.</summary>
    public float smooth { get; set; } = 0.3f;

    /// <summary>Metres behind and above.</summary>
    public float distance { get; set; } = 5;

    public float height { get; set; } = 1;

    /// <summary>Degrees of downward look.</summary>
    public float Angle { get; set; } = 20;

    public IReadOnlyList<SceneObject> cameraSwitchView { get; init; } = [];

    /// <summary>What pulls the camera in front of the bike; none by default.</summary>
    public LayerMask lineOfSightMask { get; set; }

    /// <summary>0 for the chase, k for fixed view k.</summary>
    public int Switch { get; private set; }

    /// <summary>Seconds until the righting push can be used again.</summary>
    public float restTime { get; private set; }

    public void CameraSwitch() => Switch = Switch + 1 > cameraSwitchView.Count ? 0 : Switch + 1;

    /// <summary>Pushes the bike up and sets it level along the camera's heading.</summary>
    public void RestBike()
    {
        if (restTime > 0 || target?.Find<Body>() is not { } body)
        {
            return;
        }

        body.AddForce(Vector3.Up * RightingForce);
        body.Rotation = Rotation.Yaw(Owner.Angles.Y);
        restTime = RightingPause;
    }

    protected override void OnCreated() => lens = Owner.Find<Camera>();

    protected override void OnLateFrame()
    {
        if (target is not { } bike)
        {
            return;
        }

        if (Input.WasPressed(Key.G))
        {
            RestBike();
        }

        if (Input.WasPressed(Key.R))
        {
            Scene.Load(Scene.Name);
            return;
        }

        restTime = MathF.Max(0, restTime - Clock.DeltaTime);
        var forward = bike.Find<KestruneBikeController>()?.localBikeVelocity.Z ?? 0;
        lens?.FieldOfView = Math.Clamp(60 + forward / 10, 60, 90);
        if (Input.WasPressed(Key.C))
        {
            CameraSwitch();
        }

        if (Switch > 0)
        {
            var view = cameraSwitchView[Switch - 1];
            Owner.SetPose(view.Position, Maths.Slerp(Owner.Rotation, view.Rotation, Clock.DeltaTime * 5));
            return;
        }

        Chase(bike);
    }

    private void Chase(SceneObject bike)
    {
        var heading = bike.Find<KestruneBikeController>()?.bikeReferences.Rotator ?? bike;
        var from = Owner.Angles.Y;
        var yaw = Maths.SmoothDamp(from, from + Maths.DeltaAngle(from, heading.Angles.Y), ref yVelocity, smooth, Clock.DeltaTime);
        var rotation = Rotation.FromAngles(Angle, yaw, 0);
        var top = bike.Position + Vector3.Up * height;
        var back = -(rotation * Vector3.Forward);
        var reach = distance;
        if (lineOfSightMask.Bits != 0 && Physics.Raycast(top, back, out var hit, distance, lineOfSightMask, hitTriggers: false))
        {
            reach = hit.Distance;
        }

        Owner.SetPose(top + back * reach, rotation);
    }
}
