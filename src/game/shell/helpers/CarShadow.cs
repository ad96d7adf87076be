using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Game.Shell;

/// <summary>
/// A soft patch of shade under a vehicle where the renderer casts no shadows: the open world's one shadow plane is laid
/// on the ground beneath it, tilted to the slope and turned with it. Where shadows are drawn it does nothing.
/// </summary>
public sealed class CarShadow : Component
{
    /// <summary>Metres above the vehicle from which the ground is looked for, and how far down.</summary>
    private const float CastAbove = 5;
    private const float CastReach = 100;

    /// <summary>Each frame the plane's tilt closes one part in this many of the gap to the ground's slope.</summary>
    private const float TiltInverseSpeed = 6;

    private Vector3 newPosition;

    /// <summary>The shadow plane; forgotten by <see cref="DisableShadow"/>.</summary>
    public SceneObject? ombrePlane { get; private set; }

    public SceneObject? thisTransform { get; private set; }

    public Material? material { get; private set; }

    /// <summary>The blob's size on the ground, in metres across, up and along.</summary>
    public Vector3 shadowscale { get; init; } = new(2.2f, 1, 4.6f);

    /// <summary>False where shadows are drawn, so the plane is left alone.</summary>
    public bool IsStartShadow { get; private set; } = true;

    /// <summary>What counts as ground.</summary>
    public LayerMask Mask { get; init; } = LayerMask.All;

    public float shadowHeightOffset { get; init; } = 0.03f;

    /// <summary>Degrees added to the vehicle's heading.</summary>
    public float YRotOffset { get; init; }

    /// <summary>A bike's shadow starts each frame from level; a car's from the plane's last tilt.</summary>
    public bool BikeShadow { get; init; }

    public Vector3 Perspective { get; private set; }

    public RayHit hit { get; private set; }

    /// <summary>Moves each of x and z a share of the way to the target, unless it is within 0.001; y stays.</summary>
    public static Vector3 SmoothVector(Vector3 current, Vector3 target, float inverseSpeed)
    {
        var (x, z) = (current.X, current.Z);
        if (MathF.Abs(target.X - x) >= 0.001f)
        {
            x += (target.X - x) / inverseSpeed;
        }

        if (MathF.Abs(target.Z - z) >= 0.001f)
        {
            z += (target.Z - z) / inverseSpeed;
        }

        return new Vector3(x, current.Y, z);
    }

    /// <summary>Forgets the plane, so the shadow stops following.</summary>
    public void DisableShadow() => ombrePlane = null;

    protected override void OnFirstFrame()
    {
        if (Screen.Quality != QualityLevel.Low || OW_RefrenceManager.Instance?.FakeShadow is not { } plane)
        {
            IsStartShadow = false;
            return;
        }

        ombrePlane = plane;
        thisTransform = Owner;
        var blob = plane.Children[0];
        material = blob.Find<MeshRenderer>()?.Material;
        blob.LocalScale = shadowscale;
        plane.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (ombrePlane is { } plane)
        {
            plane.Children[0].LocalScale = shadowscale;
            plane.SetActive(true);
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsStartShadow || ombrePlane is not { } plane)
        {
            return;
        }

        var found = Physics.Raycast(
            Owner.Position + Vector3.Up * CastAbove, Vector3.Down, out var ground, CastReach, Mask,
            hitTriggers: false, ignore: Owner.Find<Body>());
        hit = ground;
        newPosition = found ? ground.Point + Vector3.Up * shadowHeightOffset : Owner.Position + Vector3.Down;
        Perspective = BikeShadow ? Vector3.Up : plane.Up;
        var up = SmoothVector(Perspective, found ? ground.Normal : Vector3.Zero, TiltInverseSpeed).Normalized;
        var tilt = Rotation.Between(Vector3.Up, up == Vector3.Zero ? Vector3.Up : up);
        plane.SetPose(newPosition, Rotation.Around(up == Vector3.Zero ? Vector3.Up : up, Owner.Angles.Y + YRotOffset) * tilt);
    }

    // A vehicle that is put away takes its shade with it.
    protected override void OnDisabled() => ombrePlane?.SetActive(false);
}
