using Wheelhouse.Content.Modelling;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Effects;

/// <summary>
/// Chevrons on the road, with a pulse of light running along them the way to go, and a lit board over each turn
/// that points the way from far enough back to take it.
/// </summary>
public static class RouteArrows
{
    private const float GroundClearance = 0.06f;

    /// <summary>Degrees that the way must swing through, over twice <see cref="TurnReach"/>, to count as a turn.</summary>
    private const float TurnDegrees = 40;

    /// <summary>Metres either side of a point over which its swing is measured.</summary>
    private const float TurnReach = 12;

    /// <summary>Metres at each end of the way with no board: a start is faced already and a goal is in sight.</summary>
    private const float QuietEnds = 20;

    /// <summary>Metres from the road to the board's foot, over the tallest bus.</summary>
    private const float BoardHeight = 4.9f;

    private const float BoardWide = 4.2f;
    private const float BoardTall = 2.4f;

    /// <summary>Metres round a board within which a camera sees little but the board.</summary>
    private const float BoardClearance = 1.5f;

    /// <summary>
    /// Metres along the way out of a bend that its board hangs, so that a driver who heads for it heads into the road
    /// to take rather than across the junction, and a little further on along the way in, where the corner's houses
    /// hide it less from a driver still some way off.
    /// </summary>
    private const float BoardAlongOut = 4.5f;
    private const float BoardAlongIn = 2;
    private const float PulseMetres = 42;
    private const int PulsePixels = 32;

    private static readonly Texture Pulse = new(1, PulsePixels, pixels =>
    {
        for (var i = 0; i < PulsePixels; i++)
        {
            var brightness = MathF.Pow((float)i / (PulsePixels - 1), 3);
            BitConverter.TryWriteBytes(
                pixels[(i * 4)..], Color.Lerp(Palette.Amber, Palette.Yellow.Lighter(0.7f), brightness).Packed);
        }
    })
    { Repeats = true, HasMipmaps = false };

    private static readonly AnimationClip Run = new AnimationClip("Run", 1.3f, loops: true).Value(
        "", static (arrows, offset) => arrows.Get<MeshRenderer>().Material.TextureOffset = new Vector2(0, -offset),
        Curve.Linear((0, 0), (1.3f, 1)));

    /// <summary>One chevron every <paramref name="spacing"/> metres along points that lie on the road's surface.</summary>
    public static SceneObject Along(IReadOnlyList<Vector3> route, float spacing = 7, float width = 1.9f)
    {
        var spline = Spline.Through(route);
        var builder = new MeshBuilder();
        for (var distance = spacing / 2; distance < spline.Length; distance += spacing)
        {
            var place = new Pose(spline.PointAt(distance), Rotation.Look(spline.DirectionAt(distance)));
            using var _ = builder.At(place.Moved(up: GroundClearance), scale: width);
            Chevron(builder, new Vector2(0.5f, distance / PulseMetres));
        }

        var arrows = new SceneObject("RouteArrows");
        var material = new Material { Texture = Pulse, Shading = Shading.Unlit, IsDecal = true };
        arrows.Add(new MeshRenderer { Mesh = builder.Build(), Material = material, CastsShadows = false });
        arrows.Add(new ClipPlayer(Run) { PlaysOnEnable = true });
        var turns = Turns(spline);
        if (turns.Count > 0)
        {
            var boards = arrows.AddChild("TurnBoards");
            var faces = new Dictionary<bool, Mesh>();
            foreach (var (at, right) in turns)
            {
                var board = boards.AddChild("TurnBoard");
                board.LocalPosition = at.Position;
                board.LocalRotation = at.Rotation;
                board.Add(new MeshRenderer
                {
                    Mesh = faces.TryGetValue(right, out var face) ? face : faces[right] = MeshBuilder.Make(b => TurnBoard(b, right)),
                    CastsShadows = false,
                });
            }

            boards.Add(new TurnBoardsClearOfCamera());
        }

        return arrows;
    }

    /// <summary>
    /// Where the way turns: a pose a little way out of each bend along the road taken, facing the way the bend was
    /// driven into, and whether it goes right.
    /// </summary>
    public static List<(Pose At, bool Right)> Turns(Spline way)
    {
        var turns = new List<(Pose, bool)>();
        float? bendFrom = null;
        for (var distance = 0f; distance <= way.Length + 1; distance += 1)
        {
            if (distance <= way.Length && Swing(distance) > TurnDegrees)
            {
                bendFrom ??= distance;
                continue;
            }

            if (bendFrom is { } from && (from + distance - 1) / 2 is var middle
                && middle > QuietEnds && middle < way.Length - QuietEnds)
            {
                var (into, outOf) = (Level(way.DirectionAt(middle - TurnReach)), Level(way.DirectionAt(middle + TurnReach)));
                var right = into.SignedAngleTo(outOf, Vector3.Up) > 0;
                turns.Add((new Pose(way.PointAt(middle) + outOf * BoardAlongOut + into * BoardAlongIn, Rotation.Look(into)), right));
            }

            bendFrom = null;
        }

        return turns;

        float Swing(float distance) =>
            Level(way.DirectionAt(distance - TurnReach)).AngleTo(Level(way.DirectionAt(distance + TurnReach)));

        static Vector3 Level(Vector3 direction) => direction.Flat.Normalized;
    }

    /// <summary>
    /// A dark board with a lit arrow, facing a driver coming into the bend. It has no back, so that it is not in the way
    /// of the view from the road beyond.
    /// </summary>
    private static void TurnBoard(MeshBuilder builder, bool right)
    {
        using var _ = builder.At(new Pose(Vector3.Up * (BoardHeight + BoardTall / 2)));
        using var __ = builder.Scaled(new Vector3(right ? 1 : -1, 1, 1));
        builder.PolygonFacing(-Vector3.UnitZ, Frame(BoardWide, BoardTall, 0), Palette.Navy.Darker(0.3f));
        builder.PolygonFacing(-Vector3.UnitZ, Frame(BoardWide - 0.2f, BoardTall - 0.2f, -0.03f), Palette.Amber);
        builder.PolygonFacing(-Vector3.UnitZ, Frame(BoardWide - 0.45f, BoardTall - 0.45f, -0.05f), Palette.Navy.Darker(0.3f));
        Vector3[] arrow =
        [
            new(-1.55f, -0.32f, 0), new(0.35f, -0.32f, 0), new(0.35f, -0.85f, 0), new(1.55f, 0, 0),
            new(0.35f, 0.85f, 0), new(0.35f, 0.32f, 0), new(-1.55f, 0.32f, 0),
        ];
        builder.PolygonFacing(
            -Vector3.UnitZ, Array.ConvertAll(arrow, point => point with { Z = -0.08f }), Finish.Lamp(Palette.Yellow, 0.8f));

        static Vector3[] Frame(float width, float height, float z) =>
            [new(-width / 2, -height / 2, z), new(width / 2, -height / 2, z), new(width / 2, height / 2, z), new(-width / 2, height / 2, z)];
    }

    private static void Chevron(MeshBuilder builder, Vector2 uv) => builder.BothSides(() => builder.Quad(
        new(0, 0, 0.8f), new(0.5f, 0, 0.05f), new(0.5f, 0, -0.7f), new(0, 0, 0.05f), Color.White, uv, uv));

    /// <summary>
    /// Hides a turn board while the camera is close in front of it: a camera riding high over a tall vehicle or a
    /// towed car sweeps through the boards' height, and from there a board fills the whole view.
    /// </summary>
    private sealed class TurnBoardsClearOfCamera : Component
    {
        protected override void OnLateFrame()
        {
            var camera = Camera.Main?.Owner.Position;
            foreach (var board in Owner.Children)
            {
                var near = camera is { } eye && IsAtBoard(board.PointToLocal(eye));
                if (board.Get<MeshRenderer>() is { } face && face.Enabled == near)
                {
                    face.Enabled = !near;
                }
            }
        }
    }

    /// <summary>
    /// Whether a point, in a board's own frame, is so close in front of its face that the board would fill the view.
    /// From behind, the board has no face to see.
    /// </summary>
    internal static bool IsAtBoard(Vector3 local) =>
        MathF.Abs(local.X) < BoardWide / 2 + BoardClearance
        && local.Y > BoardHeight - BoardClearance && local.Y < BoardHeight + BoardTall + BoardClearance
        && local.Z > -2 * BoardClearance && local.Z < BoardClearance;
}
