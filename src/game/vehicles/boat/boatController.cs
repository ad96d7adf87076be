namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Slows a boat while it is in water, and finds dry land near it for someone stepping off.
/// </summary>
public sealed class boatController : Component
{
    /// <summary>Per second, while in water.</summary>
    private const float WaterDrag = 5;
    private const int Tries = 20;

    /// <summary>
    /// Metres above the boat from which the search looks straight down: half the farthest a ray reaches, so that it
    /// finds ground lying lower than the boat as well as higher.
    /// </summary>
    private const float SearchHeight = 5_000;

    /// <summary>The boat's body, found on its object.</summary>
    public Body? rigi { get; private set; }

    /// <summary>Metres round the boat in which to look for land.</summary>
    public float searchRadius { get; init; } = 20;

    /// <summary>
    /// Puts <paramref name="character"/> on land within <see cref="searchRadius"/> of the boat, a metre above the
    /// ground, or at <paramref name="defaultPosition"/> when no land is found there. Returns where it was put.
    /// </summary>
    public Vector3 GetPlayerPos(SceneObject character, Vector3 defaultPosition)
    {
        var found = FindLanding(defaultPosition);
        character.Position = found;
        return found;
    }

    /// <summary>
    /// A point a metre above dry ground near the boat. Water and the places no one stands do not count, and nor does
    /// the boat itself.
    /// </summary>
    public Vector3 FindLanding(Vector3 defaultPosition)
    {
        for (var i = 0; i < Tries; i++)
        {
            var offset = new Vector3(Chance.Range(-searchRadius, searchRadius), 0, Chance.Range(-searchRadius, searchRadius));
            var from = Owner.Position + offset + Vector3.Up * SearchHeight;
            if (Physics.Raycast(from, Vector3.Down, out var hit, float.PositiveInfinity, ignore: rigi)
                && !WaterLayers.IsNoLanding(hit.Collider.Owner.Layer))
            {
                return hit.Point + Vector3.Up;
            }
        }

        return defaultPosition;
    }

    protected override void OnCreated() => rigi = Owner.Find<Body>();

    protected override void OnTriggerStay(Collider other)
    {
        if (WaterLayers.IsWater(other.Owner.Layer))
        {
            rigi?.Drag = WaterDrag;
        }
    }
}
