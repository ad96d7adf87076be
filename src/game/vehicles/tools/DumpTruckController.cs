namespace Wheelhouse.Game.Vehicles;

/// <summary>Stretches a strip of asphalt from a truck down to whatever lies under it, with its texture kept to scale.</summary>
public sealed class DumpTruckController : Component
{
    /// <summary>Metres by which the strip must change before its new length is logged.</summary>
    private const float LoggedChange = 0.05f;

    private float loggedDistance = float.NaN;

    /// <summary>The ray leaves along its forward direction.</summary>
    public required SceneObject raycastObj { get; init; }

    /// <summary>The strip, whose mesh runs one metre along its z.</summary>
    public required SceneObject asphaltGO { get; init; }

    public float raycastDistance { get; init; } = 10;

    public Vector3 initialScale { get; private set; }

    public MeshRenderer asphaltRenderer => asphaltGO.Get<MeshRenderer>();

    public Material material { get; private set; } = Material.Default;

    public Vector2 textureTiling { get; private set; }

    protected override void OnFirstFrame()
    {
        initialScale = asphaltGO.LocalScale;
        material = asphaltRenderer.Material = asphaltRenderer.Material with { };
        textureTiling = material.TextureTiling;
    }

    protected override void OnFrame()
    {
        var (from, ignore) = (raycastObj.Position, Owner.FindInParents<Body>());
        if (!Physics.Raycast(from, raycastObj.Forward, out var hit, raycastDistance, hitTriggers: false, ignore: ignore))
        {
            return;
        }

        var distance = asphaltGO.Position.DistanceTo(hit.Point);
        asphaltGO.LocalScale = initialScale with { Z = distance };
        material.TextureTiling = textureTiling with { Y = distance };
        if (!(MathF.Abs(distance - loggedDistance) < LoggedChange))
        {
            loggedDistance = distance;
            Log.Info($"Distance = {distance}");
        }
    }
}
