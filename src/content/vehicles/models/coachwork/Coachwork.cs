/*
 * Collects one vehicle's meshes, axles, shells and collision boxes, built to the detail level
 * passed in. Hull and Cabin record a solid and hand their shell to Fit, which walks the axles laid
 * so far and cuts, lines and trims an arch, or darkens a patch, where a wheel is covered. An axle
 * laid afterwards gets no opening in that shell. Shell skips both steps. Cabin also looks back at
 * earlier shells to decide whether it needs a floor, so a body goes before the cabin that stands
 * on it.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The drawing board for one vehicle, on which everything is in centimetres. Lay the axles first: bodies get
/// their wheel arches from them.
/// </summary>
internal sealed partial class Coachwork(ModelDetail detail)
{
    /// <summary>Metres in one unit of the drawing.</summary>
    public const float Metres = 0.01f;

    /// <summary>
    /// The lowest a collision box may reach: a body whose underside is at 18 still collides only
    /// from 30 up.
    /// </summary>
    private const float KerbClearance = 30;

    private readonly ModelPiece body = new();
    private readonly ModelPiece glass = new();
    private readonly ModelPiece brakeLamps = new();
    private readonly ModelPiece reverseLamps = new();
    private readonly ModelPiece[] beacons = [new(), new()];
    private readonly Dictionary<VehiclePart, ModelPiece> parts = [];
    private readonly List<BodyShell> shells = [];
    private readonly List<ModelAxle> axles = [];
    private readonly List<Bounds> solids = [];

    public ModelDetail Detail => detail;

    public MeshBuilder Body => body.Shape;

    /// <summary>Small things, which are thrown away unless the vehicle is seen close up.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>Things too small for the far mesh.</summary>
    public MeshBuilder Fittings => detail == ModelDetail.Far ? Trim : Body;

    public MeshBuilder Glass => glass.Shape;

    public MeshBuilder BrakeLamps => brakeLamps.Shape;

    /// <summary>
    /// Only the full model keeps these lamps in a mesh of their own; at lower detail they join the
    /// trim and share its fate.
    /// </summary>
    public MeshBuilder ReverseLamps => detail == ModelDetail.Full ? reverseLamps.Shape : Trim;

    public MeshBuilder LeftBeacons => beacons[0].Shape;

    public MeshBuilder RightBeacons => beacons[1].Shape;

    public IReadOnlyList<ModelAxle> Axles => axles;

    public List<Vector3> Seats { get; } = [];

    public Vector3? DriverSeat { get; set; }

    public List<Pose> Exhausts { get; } = [];

    public Vector3? Hitch { get; set; }

    /// <summary>
    /// A steering axle, then the others. The tyres' outer faces are <paramref name="halfWidth"/> from the middle.
    /// </summary>
    public void Wheels(WheelDesign wheel, float halfWidth, float front, params float[] others)
    {
        Axle(wheel, halfWidth, front, steers: true);
        Array.ForEach(others, z => Axle(wheel, halfWidth, z));
    }

    /// <summary>
    /// The wheel's centre is half a tyre in from the outer face: 118 with a tyre 40 wide gives 98.
    /// A half width of 0 is clamped to 0, which the axle reads as a single wheel in the middle.
    /// </summary>
    public void Axle(WheelDesign wheel, float halfWidth, float z, bool steers = false) =>
        axles.Add(new ModelAxle(z, Math.Max(halfWidth - wheel.Width / 2, 0), wheel, steers));

    /// <summary>
    /// Asking again for the same part replaces its entry, so the earlier piece can no longer be
    /// reached through the dictionary.
    /// </summary>
    public ModelPiece Part(VehiclePart part, Vector3 pivot, ModelPiece? parent = null) =>
        parts[part] = new ModelPiece(pivot, parent);

    /// <summary>Adds a box to collide with.</summary>
    public void Solid(float halfWidth, float bottom, float top, float rear, float front) =>
        solids.Add(new Bounds(
            new Vector3(-halfWidth, Math.Max(bottom, KerbClearance), rear), new Vector3(halfWidth, top, front)));

    /// <summary>A body lofted from its rear station to its front one, with rounded shoulders and ends.</summary>
    public BodyShell Hull(
        Finish finish, HullStation[] stations, float shoulder = 14, float endRound = 7, Finish? flares = null)
    {
        const float EndReach = 85;
        // Needs at least two stations, in order from the rear. With the default rounding of 7, the
        // full-sized rings move 15.4 inwards while the end rings keep their z and shrink by 7 at
        // the top and 15.4 a side. Inner stations must lie beyond those 15.4, or the rings would
        // double back along z.
        var (tail, nose) = (stations[0], stations[^1]);
        var (tailFull, noseFull) = (tail.Rounded(endRound * 2.2f, 0), nose.Rounded(endRound * -2.2f, 0));
        var (tailEnd, noseEnd) = (tail.Rounded(0, endRound), nose.Rounded(0, endRound));
        var (tailTurn, noseTurn) = (
            tail.Rounded(endRound * 0.7f, endRound * 0.3f), nose.Rounded(endRound * -0.7f, endRound * 0.3f));
        HullStation[] all = detail switch
        {
            ModelDetail.Far => stations,
            ModelDetail.Street => [tailEnd, tailFull, .. stations[1..^1], noseFull, noseEnd],
            _ => [tailEnd, tailTurn, tailFull, .. stations[1..^1], noseFull, noseTurn, noseEnd],
        };
        var shape = MeshBuilder.Make(mesh => mesh.Loft(
            [.. all.Select(station => station.Ring(shoulder, detail))], finish, 55));
        Solid(shape.Bounds.Max.X, shape.Bounds.Min.Y, stations.Max(station => station.Top), tail.Z, nose.Z);
        return Fit(new BodyShell(this, shape, finish, EndReach), flares ?? finish);
    }

    /// <summary>A body of any other shape, with no arches and nothing to collide with.</summary>
    public BodyShell Shell(Mesh shape, Finish finish, float endReach)
    {
        shells.Add(new BodyShell(this, shape, finish, endReach));
        return shells[^1];
    }

    /// <summary>A cabin lofted from its lowest tier up to its eaves, and roofed.</summary>
    public CabinShell Cabin(Finish finish, CabinTier[] tiers, float corner = 14, float bow = 10, Finish? flares = null)
    {
        var (rear, front) = (tiers.Average(tier => tier.Rear), tiers.Average(tier => tier.Front));
        Solid(tiers.Average(tier => tier.HalfWidth), tiers[0].Y, tiers[^1].Y + CabinShell.RoofRise, rear, front);
        // Tests one point, on the midline at the cabin's foot, against the shells added so far. It
        // runs before Fit adds this cabin, which would otherwise be tested against itself.
        var standsOnBody = shells.Any(shell => shell.Bounds.Contains(new Vector3(0, tiers[0].Y, (rear + front) / 2)));
        return Fit(new CabinShell(this, finish, tiers, corner, bow, hasFloor: !standsOnBody), flares ?? Trims.Plastic);
    }

    /// <summary>A square-sided body for goods or equipment.</summary>
    public CabinShell BoxBody(Finish finish, float halfWidth, float bottom, float top, float rear, float front) =>
        Cabin(
            finish, [new(bottom, rear, front, halfWidth), new(top - CabinShell.RoofRise, rear, front, halfWidth)],
            corner: 7, bow: 0);

    /// <summary>A curved strip over both of an axle's wheels, between two distances from the middle.</summary>
    public void Mudguards(ModelAxle axle, float foot, float inner, float outer, Finish finish, float thickness = 5) =>
        ArchStrips(axle, foot, thickness, outer - inner, finish, _ => outer);

    private void ArchStrips(
        ModelAxle axle, float foot, float thickness, float width, Finish finish, Func<Vector2, float> outerAt)
    {
        const int InnerFace = 3;
        var steps = detail == ModelDetail.Full ? 7 : 3;
        // Equal feet and steps give both arches the same number of points, so they pair off into
        // one four-cornered ring per point. The margin of -1 brings the underside a centimetre
        // inside the line that Fit cuts along, so the strip overlaps the cut edge.
        var rings = axle.Arch(foot, -1, steps).Zip(axle.Arch(foot, thickness, steps), Ring).ToArray();
        Fittings.BothSides(() => Fittings.Loft(rings, (_, face) => face == InnerFace ? null : finish, 50, null));

        Vector3[] Ring(Vector2 under, Vector2 over)
        {
            var outer = outerAt(under);
            return
            [
                Point(outer - width, over), Point(outer - 1.5f, over), Point(outer, under), Point(outer - width, under),
            ];
        }
    }

    private static Vector3 Point(float x, Vector2 side) => new(x, side.Y, side.X);

    private T Fit<T>(T shell, Finish flares) where T : BodyShell
    {
        shells.Add(shell);
        var (min, max) = shell.Bounds;
        foreach (var axle in axles)
        {
            // A wheel stands on the ground, so its top is at twice its radius. It counts as
            // covered if that is above the shell's underside, its centre is between the shell's
            // ends, and the shell is wider than the wheel's centre.
            var isCovered = axle.Z > min.Z && axle.Z < max.Z && axle.Wheel.Radius * 2 > min.Y && max.X > axle.HalfTrack;
            if (isCovered && axle.HalfTrack > 0 && detail == ModelDetail.Full)
            {
                shell.CutArch(axle.Arch(0));
                WheelWells(axle, min.Y + 4, max.X - 12);
                // The flare follows the body's side but stays within 8 of its widest point. With a
                // widest point of 90, a side at 85 puts the lip at 88.5, while one at 78, or none
                // at all, puts it at 85.5.
                ArchStrips(
                    axle, min.Y + 6, 5, 15, flares, point => Math.Max(shell.HalfWidthAt(point) ?? 0, max.X - 8) + 3.5f);
            }
            else if (isCovered && detail == ModelDetail.Street)
            {
                shell.Side(new Patch(axle.Arch(axle.Wheel.Radius / 2, steps: 4)), Trims.Shadow);
            }
        }

        return shell;
    }

    private void WheelWells(ModelAxle axle, float floor, float halfWidth)
    {
        var arch = axle.Arch(floor, steps: 5, margin: 1);
        // The inner wall stands 8 clear of the tyre's inner face.
        var wall = axle.HalfTrack - axle.Wheel.Width / 2 - 8;
        Body.BothSides(() =>
        {
            Body.PolygonFacing(Vector3.Right, [.. arch.Select(point => Point(wall, point))], Trims.Shadow);
            // Neighbouring points are paired without joining the last to the first, so the well
            // stays open underneath.
            foreach (var (from, to) in arch.Zip(arch.Skip(1)))
            {
                Body.Quad(Point(halfWidth, from), Point(wall, from), Point(wall, to), Point(halfWidth, to), Trims.Shadow);
            }
        });
    }
}
