namespace Wheelhouse.Engine;

/// <summary>A view along its object's forward direction. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static long timesEnabled;
    private long enabledAt;

    /// <summary>Raised after each frame that this camera was drawn in; without a window, would have been.</summary>
    public event Action? Rendered;

    /// <summary>The camera that fills the window: the highest priority and, among equals, the last one enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in RunningSet<Camera>.Items)
            {
                if (camera.Target is null && (best is null || camera.Rank.CompareTo(best.Rank) > 0))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>A texture that the camera draws into each frame, in place of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>For each layer, the metres beyond which it is not drawn; 0 means the far clip plane.</summary>
    public float[] LayerCullDistances { get; } = new float[LayerMask.LayerCount];

    private (int Priority, long EnabledAt) Rank => (Priority, enabledAt);

    /// <summary>Pixels from the screen's centre to its top edge, at a depth of one metre.</summary>
    private float PixelsPerUnit => Screen.Size.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>X and Y are the screen point; Z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.Pose.PointToLocal(point);
        var depth = MathF.CopySign(Math.Max(MathF.Abs(local.Z), 1e-4f), local.Z);
        return new Vector3(Screen.Size / 2 + new Vector2(local.X, local.Y) / depth * PixelsPerUnit, local.Z);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var local = new Vector3((screenPoint - Screen.Size / 2) / PixelsPerUnit, 1);
        return new Ray(Owner.Position, Owner.DirectionToWorld(local.Normalized));
    }

    internal static void AnnounceRendered()
    {
        var main = Main;

        // Backwards, because a listener may switch its camera off.
        for (var i = RunningSet<Camera>.Items.Length - 1; i >= 0; i = Math.Min(i, RunningSet<Camera>.Items.Length) - 1)
        {
            var camera = RunningSet<Camera>.Items[i];
            if (camera == main || camera.Target is not null)
            {
                Guard.Run(camera, camera, static drawn => drawn.Rendered?.Invoke());
            }
        }
    }

    protected override void OnEnabled()
    {
        enabledAt = ++timesEnabled;
        RunningSet<Camera>.Add(this);
    }

    protected override void OnDisabled() => RunningSet<Camera>.Remove(this);
}
