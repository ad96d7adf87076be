using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The trigger behind the dump truck's tail. Once the body is tipped, road pieces in it rise out of the road bed to
/// their laid height.
/// </summary>
public sealed class AsphaltDropper : Component
{
    /// <summary>The local height of a freshly laid piece. A piece above it rises no further.</summary>
    public const float LaidHeight = -22.92f;

    /// <summary>Local units per second.</summary>
    public const float RisingSpeed = 0.6f;

    private bool isOnce;

    /// <summary>Raised each time a piece is counted, which is once for each spell of contact with the road.</summary>
    public static event Action? OnAsphaltRoadObjAdded;

    /// <summary>The pieces counted as raised. A piece that is touched again is counted again.</summary>
    public List<SceneObject> doneAsphaltObjects { get; } = [];

    public DumperTruckController dumperTruckController => field ??= Owner.FindInParents<DumperTruckController>()!;

    protected override void OnFirstFrame() => doneAsphaltObjects.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.GreenParticles)
        {
            StartRoutine(GreenMarker.Vanish(other.Owner));
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var piece = other.Owner;
        if (piece.Tag != Tags.AsphaltRoad || piece.LocalPosition.Y > LaidHeight || !dumperTruckController.canDumpAsphalt)
        {
            return;
        }

        piece.LocalPosition += Vector3.Up * RisingSpeed * Clock.DeltaTime;
        if (!isOnce)
        {
            doneAsphaltObjects.Add(piece);
            isOnce = true;
            OnAsphaltRoadObjAdded?.Invoke();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.AsphaltRoad)
        {
            isOnce = false;
            dumperTruckController.dropParticles.SetActive(false);
        }
    }
}
