using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>A ribbon through points. The top of its texture points along it, towards the last point.</summary>
public sealed class LineRenderer : MeshRenderer
{
    public LineRenderer()
    {
        InWorldSpace = true;
        CastsShadows = false;
        Material = Material.Translucent;
    }

    /// <summary>Two at first, both at the origin.</summary>
    public List<Vector3> Points { get; init; } = [Vector3.Zero, Vector3.Zero];

    public int PointCount
    {
        get => Points.Count;
        set => CollectionsMarshal.SetCount(Points, value);
    }

    /// <summary>The points are in the object's own space instead of the world's.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>Lies level like a mark on the road, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Metres of line that one copy of the texture covers; 0 stretches one over the whole line.</summary>
    public float TileLength { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var box = Bounds.Empty;
            for (var i = 0; i < Points.Count; i++)
            {
                box = box.Including(Bounds.Around(WorldPoint(i), new Vector3(Width)));
            }

            return box;
        }
    }

    public override void PrepareFor(Camera camera)
    {
        Mesh.Clear();
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            length += WorldPoint(i).DistanceTo(WorldPoint(i - 1));
        }

        var travelled = 0f;
        (Vertex Left, Vertex Right) behind = default;
        for (var i = 0; i < Points.Count && length > 0; i++)
        {
            travelled += WorldPoint(i).DistanceTo(WorldPoint(Math.Max(i - 1, 0)));
            var ahead = EdgesAt(i, travelled, length, camera.Owner.Position);
            if (i > 0)
            {
                Mesh.AddQuad(ahead.Left, ahead.Right, behind.Right, behind.Left);
            }

            behind = ahead;
        }
    }

    private Vector3 WorldPoint(int index) => FollowsObject ? Owner.PointToWorld(Points[index]) : Points[index];

    private (Vertex Left, Vertex Right) EdgesAt(int index, float travelled, float length, Vector3 eye)
    {
        var point = WorldPoint(index);
        var along = WorldPoint(Math.Min(index + 1, Points.Count - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var normal = LiesFlat ? Vector3.Up : (eye - point).Normalized;
        var right = Vector3.Cross(normal, along).Normalized * Width / 2;
        var color = Color.Lerp(StartColor, EndColor, travelled / length);
        var v = 1 - travelled / (TileLength > 0 ? TileLength : length);
        return (new Vertex(point - right, normal, new(0, v), color), new Vertex(point + right, normal, new(1, v), color));
    }
}
