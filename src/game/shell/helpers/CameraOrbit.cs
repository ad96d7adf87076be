namespace Wheelhouse.Game.Shell;

/// <summary>A camera that circles a target while it is dragged, at a distance that a slider sets.</summary>
public sealed class CameraOrbit : Component
{
    /// <summary>Degrees above or below the target at most.</summary>
    private const float MostPitch = 90;

    public float xRot { get; set; }

    public float yRot { get; set; }

    /// <summary>Metres.</summary>
    public float distance { get; set; }

    /// <summary>Degrees per second for each unit of pointer movement.</summary>
    public float sensitivity { get; set; }

    public SceneObject? target { get; set; }

    public Slider? camDistanceSlider { get; set; }

    public bool isTouching { get; private set; }

    public void PointerDown() => isTouching = true;

    public void PointerUp() => isTouching = false;

    public void CamDistance()
    {
        if (camDistanceSlider is { } slider)
        {
            distance = slider.Value;
        }

        Place();
    }

    protected override void OnFrame()
    {
        if (!isTouching)
        {
            return;
        }

        xRot += DeviceAxes.Axis("Mouse Y") * sensitivity * Clock.DeltaTime;
        yRot += DeviceAxes.Axis("Mouse X") * sensitivity * Clock.DeltaTime;
        xRot = Math.Clamp(xRot, -MostPitch, MostPitch);
        Place();
    }

    private void Place()
    {
        if (target is null)
        {
            return;
        }

        Owner.Position = target.Position + Rotation.FromAngles(xRot, yRot, 0) * (Vector3.Forward * distance);
        Owner.LookAt(target.Position);
    }
}
