namespace Wheelhouse.Engine;

/// <summary>What a camera sees this frame, at the screen's quality: how far, and which meshes.</summary>
public readonly struct CameraView
{
    /// <summary>Metres of height up to which a camera counts as being on the ground.</summary>
    private const float GroundLevel = 10;

    /// <summary>Metres of view gained for each metre of height, so that a pilot sees the land below.</summary>
    private const float ReachPerHeight = 4;

    public CameraView(Camera camera, float aspect)
    {
        Camera = camera;
        Pose = camera.Owner.Pose;
        Altitude = Math.Max(Pose.Position.Y - GroundLevel, 0);
        var reachOnGround = Screen.Quality switch
        {
            QualityLevel.Low => 190,
            QualityLevel.Medium => 280,
            _ => 460,
        };
        Reach = Math.Min(camera.FarClip, reachOnGround + Altitude * ReachPerHeight);
        WorldToClip = Matrix4x4.CreateTranslation(-Pose.Position)
            * Matrix4x4.CreateFromQuaternion(Pose.Rotation.Inverted)
            * Perspective(camera.FieldOfView, aspect, camera.NearClip, Math.Max(Reach, camera.NearClip * 2));
        Frustum = new Frustum(WorldToClip);
    }

    public Camera Camera { get; }

    public Pose Pose { get; }

    /// <summary>Metres above the heights that ground vehicles are seen from.</summary>
    public float Altitude { get; }

    /// <summary>Metres at which the haze hides everything.</summary>
    public float Reach { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    public float DistanceTo(in Bounds box) => Vector3.Distance(box.ClosestPoint(Pose.Position), Pose.Position);

    /// <summary>Whether its layer and its distance let a renderer be drawn.</summary>
    public bool Admits(MeshRenderer renderer, float distance)
    {
        var layer = renderer.Owner.Layer;
        var layerLimit = Camera.LayerCullDistances[layer];
        return (distance <= Reach || renderer.Material.IsSeenFromAfar)
            && distance <= renderer.CullDistance
            && (layerLimit <= 0 || distance <= layerLimit)
            && Camera.VisibleLayers.Contains(layer);
    }

    private static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }
}
