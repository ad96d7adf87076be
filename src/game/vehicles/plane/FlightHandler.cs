namespace Wheelhouse.Game.Vehicles;

/// <summary>The aeroplane's part in an open-world mission: flying through a mission's marker takes it away.</summary>
public sealed class FlightHandler : Component
{
    public bool hasDriver { get; private set; }

    public bool drive { get; private set; }

    public bool IsPerformingCustomAction { get; set; }

    /// <summary>Kilometres per hour.</summary>
    public float GetOutThreshold { get; init; } = 20;

    public required RefactoredFlightController controller { get; init; }

    public bool IsGrounded => controller.isPlaneGrounded;

    public void SetDriver(SceneObject driver) => hasDriver = driver.Exists();

    public void PlayerBecameFree() => (drive, hasDriver) = (false, false);

    /// <summary>A picture of the given size in one colour.</summary>
    public static Texture MakeTexture(int width, int height, Color colour) => new(width, height, pixels =>
    {
        var packed = colour.Packed;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            BitConverter.TryWriteBytes(pixels.Slice(i, 4), packed);
        }
    });

    /// <summary>The aeroplane carries no shield: asking for one changes nothing.</summary>
    public void ActivateShield() { }

    protected override void OnFirstFrame()
    {
        Clock.TimeScale = 1;
        hasDriver = true;
        controller.Body.IsKinematic = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Mission")
        {
            other.Owner.Parent?.SetActive(false);
        }
    }
}
