/*
 * Finishes a drawing and converts it to metres. Draw runs the design and then pours the shells and
 * trim into the body; after that, Assemble builds a tree of scene objects with separate wheels,
 * lamps and jointed parts, while Merged gives the same vehicle as a single mesh without its glass.
 * Both place wheels through Hubs and share the wheel meshes kept here. Merged is built when first
 * read and then kept, so the drawing must be complete by then.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

// Turning the finished drawing into objects and meshes, in metres.
internal sealed partial class Coachwork
{
    private static readonly Material GlassMaterial = new() { Blending = Blending.Alpha };

    /// <summary>
    /// Wheels of the same design on the same side share one mesh, however many axles use it.
    /// </summary>
    private readonly Dictionary<(WheelDesign Wheel, bool IsLeft), Mesh> wheelMeshes = [];

    /// <summary>The whole vehicle at rest, as one opaque mesh.</summary>
    public Mesh Merged => field ??= MeshBuilder.Make(mesh =>
    {
        foreach (var piece in parts.Values.Concat([body, brakeLamps, reverseLamps, .. beacons]))
        {
            // Pivots are still in drawing units, but the pieces' meshes are already in metres, so
            // only the pivot is scaled.
            using var _ = mesh.At(piece.Pivot * Metres);
            mesh.Append(piece.Mesh);
        }

        foreach (var (axle, center) in Hubs)
        {
            using var _ = mesh.At(center * Metres);
            mesh.Append(WheelMesh(axle.Wheel, center));
        }
    });

    /// <summary>The box of the whole vehicle at rest, measured piece by piece rather than from a merged copy.</summary>
    private Bounds Extent
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var piece in parts.Values.Concat([body, brakeLamps, reverseLamps, .. beacons]))
            {
                box = Including(box, piece.Mesh.Bounds, piece.Pivot * Metres);
            }

            foreach (var (axle, center) in Hubs)
            {
                box = Including(box, WheelMesh(axle.Wheel, center).Bounds, center * Metres);
            }

            return box;

            // Shifting a box by its pivot is enough because pieces rest unturned. A piece with
            // nothing drawn in it leaves the box as it was.
            static Bounds Including(Bounds box, Bounds piece, Vector3 at) =>
                piece.IsEmpty ? box : box.Including(new Bounds(piece.Min + at, piece.Max + at));
        }
    }

    /// <summary>
    /// Goes from the front axle to the rearmost, whatever order the design added them in; the
    /// model's wheels come out in this order.
    /// </summary>
    private IEnumerable<(ModelAxle Axle, Vector3 Center)> Hubs =>
        axles.OrderByDescending(axle => axle.Z).SelectMany(axle => axle.Centers.Select(center => (axle, center)));

    public static Coachwork Draw(Action<Coachwork, Finish> design, Color paint, ModelDetail detail)
    {
        var work = new Coachwork(detail);
        design(work, Finish.Paint(paint));
        // Shells are added only after the design has run, since openings, arches and repainting
        // change their skin until then.
        work.shells.ForEach(shell => shell.AddTo(work.Body));
        var trim = work.Trim.Build();
        // Fittings draw into the trim at every detail, so this is where their small parts are left
        // out of simpler models.
        if (detail == ModelDetail.Full)
        {
            work.Body.Append(trim);
        }

        return work;
    }

    /// <summary>
    /// Wheels hang from the root and everything else from the body, so the body can move without
    /// taking the wheels along.
    /// </summary>
    public VehicleModel Assemble(string name)
    {
        var root = new SceneObject(name);
        var shell = root.AddChild("Body");
        Show(shell, body.Mesh);
        if (glass.Mesh.TriangleCount > 0)
        {
            shell.AddChild("Glass").Add(new MeshRenderer { Mesh = glass.Mesh, Material = GlassMaterial, CastsShadows = false });
        }

        return new VehicleModel
        {
            Root = root,
            Body = shell,
            Wheels = [.. Hubs.Select(hub => Wheel(root, hub.Axle, hub.Center))],
            Colliders = [.. solids.Select(solid => new Bounds(solid.Min * Metres, solid.Max * Metres))],
            Bounds = Extent,
            BrakeLamps = Lamps(shell, "Brake lamps", brakeLamps),
            ReverseLamps = Lamps(shell, "Reverse lamps", reverseLamps),
            Beacons = [.. beacons.Where(half => half.Mesh.TriangleCount > 0).Select(half => Lamps(shell, "Beacons", half))],
            DriverSeat = DriverSeat is { } driver ? shell.AddChild("Driver's seat", driver * Metres) : null,
            Seats = [.. Seats.Select(seat => shell.AddChild("Seat", seat * Metres))],
            Exhausts = [.. Exhausts.Select(pipe => pipe with { Position = pipe.Position * Metres })],
            Hitch = Hitch * Metres,
            Parts = JointedParts(shell),
        };
    }

    private Dictionary<VehiclePart, SceneObject> JointedParts(SceneObject shell)
    {
        var objects = new Dictionary<ModelPiece, SceneObject> { [body] = shell };
        foreach (var (part, piece) in parts)
        {
            var parent = piece.Parent ?? body;
            // Pivots are measured from the vehicle's origin, so the parent's is taken off: a part
            // at z 160 under one at z 100 sits 60 units along it. A parent must come before its
            // children in the parts, or this lookup throws.
            objects[piece] = objects[parent].AddChild(part.ToString(), (piece.Pivot - parent.Pivot) * Metres);
            Show(objects[piece], piece.Mesh);
        }

        return parts.ToDictionary(entry => entry.Key, entry => objects[entry.Value]);
    }

    private ModelWheel Wheel(SceneObject root, ModelAxle axle, Vector3 center)
    {
        var visual = root.AddChild("Wheel", center * Metres);
        Show(visual, WheelMesh(axle.Wheel, center));
        return new ModelWheel(center * Metres, axle.Wheel.Radius * Metres, axle.Wheel.Width * Metres, axle.Steers, visual);
    }

    private Mesh WheelMesh(WheelDesign wheel, Vector3 center)
    {
        var key = (wheel, IsLeft: center.X < 0);
        return wheelMeshes.TryGetValue(key, out var built) ? built : wheelMeshes[key] = MeshBuilder.Make(mesh =>
        {
            // A negative x scale mirrors the wheel for the left side, so one design serves both. A
            // wheel on the centre line counts as right.
            using var _ = mesh.Scaled(new Vector3(key.IsLeft ? -Metres : Metres, Metres, Metres));
            wheel.AddTo(mesh, detail);
        });
    }

    /// <summary>
    /// Each call makes a new material, so changing one set of lamps leaves the others as they are.
    /// </summary>
    private static MeshRenderer Lamps(SceneObject shell, string name, ModelPiece lamps) =>
        shell.AddChild(name).Add(new MeshRenderer { Mesh = lamps.Mesh, Material = new Material(), CastsShadows = false });

    private static void Show(SceneObject owner, Mesh mesh)
    {
        // An empty piece still gets its object, to serve as a joint or a marked point, but no
        // renderer.
        if (mesh.TriangleCount > 0)
        {
            owner.Add(new MeshRenderer { Mesh = mesh });
        }
    }
}
