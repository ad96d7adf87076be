using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Effects;

/// <summary>
/// A glowing place to drive to, standing on its origin. Its pieces are apart so that each can leave in its own way.
/// </summary>
/// <param name="Particles">The curtain of light and its glints.</param>
/// <param name="Square">The mark on the ground.</param>
/// <param name="Arrow">The pointer that bobs above.</param>
/// <param name="ParkHere">Plays "ParkHereOffAnim", which takes the sign on the ground away.</param>
/// <param name="Color">What its light and paint are tinted.</param>
public sealed record GoalMarker(
    SceneObject Root, SceneObject Particles, SceneObject Square, SceneObject Arrow, ClipPlayer ParkHere, Color Color)
{
    private const float CurtainHeight = 1.5f;
    private const float LineWidth = 0.24f;
    private const float GroundClearance = 0.04f;

    /// <summary>Metres to the top of a beacon: over the roofs of the tallest towers.</summary>
    private const float BeaconTop = 90;
    private const float BeaconRadius = 1.5f;

    private static readonly Color NeonGreen = Color.Hex(0x4BF56A);
    private static readonly Material GroundPaint = Material.Translucent with { IsDecal = true };
    private static readonly Material BeaconLight = Material.Translucent with { IsSeenFromAfar = true };

    private static readonly AnimationClip ParkHereOff = new AnimationClip("ParkHereOffAnim", 0.45f)
        .Scale("", Curve.Eased((0, 1), (0.15f, 1.25f), (0.45f, 0)));

    private static readonly AnimationClip Bob = new AnimationClip("Bob", 4, loops: true)
        .Position("", time => Vector3.Up * 0.3f * Maths.Sin(time * 270))
        .Rotation("", time => Vector3.Up * time * 90);

    private static readonly AnimationClip Breathe = new AnimationClip("Breathe", 1.6f, loops: true)
        .Scale("", (0, Vector3.One), (0.8f, new Vector3(1, 0.65f, 1)), (1.6f, Vector3.One));

    /// <summary>
    /// Adds a column of light from above the pointer into the sky, seen over roofs and from roads that lead elsewhere,
    /// and through the haze from across the map. It stands in the curtain, so it leaves with it.
    /// </summary>
    public GoalMarker WithBeacon()
    {
        Particles.AddChild("Beacon").Add(Drawn(Beam(Arrow.LocalPosition.Y + 1.4f, Color), BeaconLight));
        return this;
    }

    /// <summary>A bay with a "P" in it, to be driven into along z.</summary>
    public static GoalMarker ParkingBay(float width = 4, float length = 7, Color? color = null, float arrowHeight = 4) =>
        Build(
        Outline.RoundedRectangle(new Vector2(width, length), radius: 0.6f, steps: 3),
        EmitterShape.Frame(width, length),
        MeshBuilder.Make(builder => LetterP(builder, height: width * 0.6f)),
        color ?? NeonGreen,
        arrowHeight);

    /// <summary>A round stop with a target in it.</summary>
    /// <param name="flare">How much wider than its foot the curtain's top is, as a fraction: 0 stands it straight up.</param>
    public static GoalMarker Circle(float radius = 3, Color? color = null, float arrowHeight = 4, float flare = 0) => Build(
        Outline.Circle(radius, sides: 32),
        EmitterShape.Ring(radius),
        MeshBuilder.Make(builder => Band(builder, Outline.Circle(radius * 0.4f, sides: 20), LineWidth, Palette.White)),
        color ?? Palette.Yellow,
        arrowHeight,
        flare);

    private static GoalMarker Build(
        Vector2[] edge, EmitterShape glints, Mesh sign, Color color, float arrowHeight, float flare = 0)
    {
        var root = new SceneObject("GoalMarker");
        var square = root.AddChild("Square", Vector3.Up * GroundClearance);
        square.Add(Drawn(GroundMark(edge, color), GroundPaint));

        var parkHere = root.AddChild("ParkHere", Vector3.Up * GroundClearance * 1.5f);
        parkHere.Add(Drawn(sign, new Material { Shading = Shading.Unlit, IsDecal = true, TwoSided = true }));

        var particles = root.AddChild("Particles");
        particles.Add(Celebrations.Glints(glints, color));
        var curtain = particles.AddChild("Curtain");
        curtain.Add(Drawn(Curtain(edge, color, flare), Material.Translucent));
        curtain.Add(new ClipPlayer(Breathe) { PlaysOnEnable = true });

        var arrow = root.AddChild("Arrow", Vector3.Up * arrowHeight);
        var pointer = arrow.AddChild("Pointer");
        pointer.Add(Drawn(Pointer(color), Material.Default));
        pointer.Add(new ClipPlayer(Bob) { PlaysOnEnable = true });
        return new GoalMarker(root, particles, square, arrow, parkHere.Add(new ClipPlayer(ParkHereOff)), color);
    }

    private static MeshRenderer Drawn(Mesh mesh, Material material) =>
        new() { Mesh = mesh, Material = material, CastsShadows = false };

    private static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    private static Mesh GroundMark(Vector2[] edge, Color color) => MeshBuilder.Make(builder =>
    {
        Band(builder, edge, LineWidth, color.Lighter(0.5f));
        builder.PolygonFacing(Vector3.Up, Array.ConvertAll(Outline.Inset(edge, LineWidth), OnGround), color.WithAlpha(0.4f));
    });

    private static void Band(MeshBuilder builder, Vector2[] edge, float width, Color color)
    {
        var inner = Outline.Inset(edge, width);
        for (var i = 0; i < edge.Length; i++)
        {
            var next = (i + 1) % edge.Length;
            builder.Quad(OnGround(edge[i]), OnGround(inner[i]), OnGround(inner[next]), OnGround(edge[next]), color);
        }
    }

    /// <summary>The curtain's texture runs once round its edge and once from its foot to its top.</summary>
    private static Mesh Curtain(Vector2[] edge, Color color, float flare)
    {
        var mesh = new Mesh();
        for (var i = 0; i < edge.Length; i++)
        {
            var (from, to) = (edge[i], edge[(i + 1) % edge.Length]);
            var (across, next) = ((float)i / edge.Length, (float)(i + 1) / edge.Length);
            mesh.AddQuad(Corner(from, across, 1), Corner(to, next, 1), Corner(to, next, 0), Corner(from, across, 0));
        }

        return mesh;

        Vertex Corner(Vector2 point, float across, float up) => new(
            OnGround(point * (1 + flare * up)) + Vector3.Up * up * CurtainHeight, Vector3.Up, new Vector2(across, up),
            color.WithAlpha(0.65f * (1 - up)));
    }

    /// <summary>An open tube that is brightest a little above its foot and fades out at its top.</summary>
    private static Mesh Beam(float foot, Color color)
    {
        const int Sides = 10;
        float[] heights = [foot, foot + 3, BeaconTop * 0.5f, BeaconTop * 0.8f, BeaconTop];
        float[] strengths = [0, 0.8f, 0.7f, 0.4f, 0];
        var mesh = new Mesh();
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Around(side), Around(side + 1));
            for (var ring = 0; ring < heights.Length - 1; ring++)
            {
                mesh.AddQuad(
                    Corner(from, ring + 1), Corner(to, ring + 1), Corner(to, ring), Corner(from, ring));
            }
        }

        return mesh;

        static Vector2 Around(int side) =>
            new Vector2(Maths.Sin(side * 360f / Sides), Maths.Cos(side * 360f / Sides)) * BeaconRadius;

        Vertex Corner(Vector2 point, int ring) => new(
            OnGround(point) + Vector3.Up * heights[ring], Vector3.Up, Vector2.Zero,
            color.WithAlpha(strengths[ring]));
    }

    private static Mesh Pointer(Color color) => MeshBuilder.Make(builder => builder.Lathe(
        [new(0, -0.9f), new(0.85f, 0.05f), new(0.36f, 0.05f), new(0.36f, 0.9f), new(0, 0.9f)],
        Finish.Lamp(color, glow: 0.45f),
        sides: 4,
        smooth: false));

    private static void LetterP(MeshBuilder builder, float height)
    {
        const float Stroke = 0.18f;
        const float Bowl = 0.31f;
        using var _ = builder.Scaled(new Vector3(height));
        var middle = new Vector2(0.03f, 0.5f - Bowl);
        Vector2[] letter =
        [
            new(-0.32f, -0.5f), new(-0.32f, 0.5f), .. Outline.Arc(middle, Bowl, 90, -90, steps: 8),
            new(Stroke - 0.319f, middle.Y - Bowl), new(Stroke - 0.319f, middle.Y - Bowl + Stroke),
            .. Outline.Arc(middle, Bowl - Stroke, -90, 90, steps: 8),
            new(Stroke - 0.32f, 0.5f - Stroke), new(Stroke - 0.32f, -0.5f),
        ];
        builder.PolygonFacing(Vector3.Up, Array.ConvertAll(letter, OnGround), Palette.White);
    }
}
