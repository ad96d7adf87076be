using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Levels;

// The dump truck's and the road roller's jobs on a new road.
public sealed partial class Level
{
    private const float BedWidth = 5;
    private const float MarkerSpacing = 12;

    private static readonly Color MarkerGreen = Color.Hex(0x4BF56A);

    private static readonly Lazy<Bounds> DumpTruckReach = new(() => VehicleModels.DumpTruck().Bounds);
    private static readonly Lazy<Bounds> RoadRollerReach = new(() => VehicleModels.RoadRoller().Bounds);

    /// <summary>
    /// The route has led to the yellow bay at the start of a new road, which runs <paramref name="length"/> metres
    /// on over a gravel bed, or over the map's own where <paramref name="onABed"/> is false. There the dump truck
    /// tips its body, and lays the road behind it as it creeps on to the green bay.
    /// </summary>
    public Level LayAsphalt(float length, int coins, bool onABed = true)
    {
        var start = Here;
        StopAt(Tags.DropAsphalt, width: 4.6f, length: 10, Palette.Yellow);
        var reach = DumpTruckReach.Value;
        var road = Root.AddChild(RoadPieces.Lay(start.Moved(forward: reach.Min.Z - 1), length, RoadPieces.HiddenHeight));

        // The nose reaches the finish as the last slab comes under the tail, and the truck stops there to finish it.
        WorkOn(road, start, finish: length + reach.Max.Z - 1.2f, coins, onABed);
        return this;
    }

    /// <summary>
    /// The route has led to the yellow bay at the start of a freshly laid road, <paramref name="length"/> metres
    /// long, with sand heaps on the bed beyond it. There the road roller lines up, and flattens it all on its way to
    /// the green bay.
    /// </summary>
    public Level RollAsphalt(float length, int sandHeaps, int coins, bool onABed = true)
    {
        const float HeapSpacing = 7;
        var start = Here;
        StopAt(Tags.StartRollerTrigger, width: 4.6f, length: 8, Palette.Yellow);
        var drum = RoadRollerReach.Value.Max.Z - 0.3f;
        var road = Root.AddChild(RoadPieces.Lay(start.Moved(forward: drum + 1), length, AsphaltDropper.LaidHeight));
        var lastHeap = drum + length + HeapSpacing * sandHeaps;
        for (var i = 0; i < sandHeaps; i++)
        {
            Root.AddChild(SandHeap.Build(start.Moved(forward: lastHeap - i * HeapSpacing)));
        }

        WorkOn(road, start, finish: lastHeap + 3, coins, onABed);
        return this;
    }

    // The bed, the markers, the straight on to the finish and the data that the vehicle's tool reads.
    // The finish shows only once work has begun, so that the road cannot be driven round, and counts only at its far
    // end, so that the last of the road is worked before it does.
    private void WorkOn(SceneObject road, Pose start, float finish, int coins, bool onABed)
    {
        var workBay = Goal;
        Root.Add(new DumpAsphaltLevel { asphaltRoadParent = road, dumpingStartPos = Mark("Work start", start) });
        if (onABed)
        {
            RoadBed(start.Moved(forward: -6), finish + 12);
        }

        for (var along = MarkerSpacing; along < finish - MarkerSpacing; along += MarkerSpacing)
        {
            GreenMarker(start.Moved(forward: along));
        }

        var end = Later(level => level
            .Along(new Polyline([start.Position, start.Moved(forward: finish).Position]), coins)
            .StopAt(Tags.MissionComplete, width: 5, length: 9));
        Root.Add(new ShowWhile { Item = end, Condition = () => !workBay.ActiveSelf });
    }

    private void RoadBed(Pose from, float length)
    {
        var (x, z) = (BedWidth / 2, length);
        var bed = Mark("Road bed", from.Moved(up: 0.012f));
        bed.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Quad(
                new(-x, 0, z), new(x, 0, z), new(x, 0, 0), new(-x, 0, 0), Palette.Rock.Lighter(0.1f),
                Vector2.Zero, new Vector2(BedWidth, length) / 4)),
            Material = Surfaces.Rock with { IsDecal = true },
        });
    }

    private void GreenMarker(Pose at)
    {
        var marker = GoalMarker.Circle(radius: 1.2f, MarkerGreen);
        marker.Arrow.SetActive(false);
        var trigger = Put(new SceneObject("Marker") { Tag = Tags.GreenParticles }, at);
        trigger.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(2.4f, 2, 1), IsTrigger = true });
        trigger.AddChild(marker.Root);
    }
}
