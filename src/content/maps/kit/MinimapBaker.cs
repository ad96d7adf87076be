/*
 * Turns a finished map into a square top-down picture and keeps one picture per map. A caller asks
 * for the picture; the first request sets up a texture whose pixels come from a paint callback.
 * That callback sets the canvas to world metres, then draws land, paved ground, buildings and
 * roads in that order, each layer covering the one before. The layers share only the canvas and
 * its transform, so their order and the transform set beforehand decide the result.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// Paints a map as the minimap shows it, seen from straight above: land and water, the paved ground, the buildings,
/// and the roads drawn bold over them. Each map is painted once, the first time its picture is drawn.
/// </summary>
public static class MinimapBaker
{
    /// <summary>Pixels along each side of the picture.</summary>
    private const int PictureSize = 2048;

    /// <summary>Metres between the samples of land and water, which are blended smoothly between.</summary>
    private const float GroundSpacing = 4;

    /// <summary>Metres of pale kerb on each side of a road.</summary>
    private const float Casing = 1.5f;

    /// <summary>Metres from a building to its shadow, towards the south-east.</summary>
    private const float ShadowOffset = 1.6f;

    /// <summary>
    /// Keyed weakly by map, so a picture doesn't keep a released map alive, even though its paint
    /// callback refers back to that map. The key is the map instance: one made again gets a new
    /// picture.
    /// </summary>
    private static readonly ConditionalWeakTable<Map, MinimapPicture> Baked = [];

    private static readonly Color Sea = Color.Hex(0x5DB6E6);
    private static readonly Color DeepSea = Color.Hex(0x3E8FD0);
    private static readonly Color Road = Color.Hex(0x5E6884);
    private static readonly Color RoadEdge = Color.Hex(0xFFFBF2);
    private static readonly Color Roof = Color.Hex(0xF2A477);
    private static readonly Color RoofEdge = Color.Hex(0xB5654A);
    private static readonly Color Shadow = Color.Hex(0x1B2A55).WithAlpha(0.22f);

    /// <summary>
    /// Later calls return the stored picture, so scenery added after it has been painted doesn't
    /// appear.
    /// </summary>
    public static MinimapPicture Picture(Map map) => Baked.GetValue(map, Bake);

    private static MinimapPicture Bake(Map map)
    {
        var area = map.Land.Area;
        // These are ground-plane corners: from here on, the Y of min and max is world z.
        var (min, max) = (new Vector2(area.Min.X, area.Min.Z), new Vector2(area.Max.X, area.Max.Z));
        var texture = new Texture(PictureSize, PictureSize, pixels =>
            Raster.Paint(pixels, PictureSize, PictureSize, canvas => Paint(canvas, map, min, max)));
        return new MinimapPicture(texture, new Rect(min, max));
    }

    private static void Paint(SKCanvas canvas, Map map, Vector2 min, Vector2 max)
    {
        // From here on, drawing is in metres: x east, y south, so that north is at the top of the picture.
        var metres = (max - min).X;
        // Canvas calls apply to a point in reverse order: z is negated, the area's corner moves to
        // the origin, then metres become pixels. So z = max.Y lands on row 0 and z = min.Y on row
        // 2048.
        canvas.Scale(PictureSize / metres, PictureSize / (max - min).Y);
        canvas.Translate(-min.X, max.Y);
        canvas.Scale(1, -1);
        PaintLand(canvas, map, min, max);
        PaintGround(canvas, map.Scenery.Ground);
        PaintBuildings(canvas, map.Scenery.Solids);
        PaintRoads(canvas, map.Roads);
    }

    private static void PaintLand(SKCanvas canvas, Map map, Vector2 min, Vector2 max)
    {
        // The extra one puts samples on both edges: 1000 m gives 250 + 1 = 251. The count comes
        // from the x extent alone and serves both axes, so the area must be as deep as it is wide.
        var samples = (int)MathF.Ceiling((max - min).X / GroundSpacing) + 1;
        var colours = new uint[samples * samples];
        for (var row = 0; row < samples; row++)
        {
            for (var column = 0; column < samples; column++)
            {
                var (x, z) = (min.X + column * GroundSpacing, min.Y + row * GroundSpacing);
                colours[row * samples + column] = LandColour(map, map.Land.Ground(x, z)).Packed;
            }
        }

        // Bytes are read as red, green, blue, alpha, so the packed colours need red in their
        // lowest byte.
        var layout = new SKImageInfo(samples, samples, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(colours.AsSpan()), samples * 4);
        var span = (samples - 1) * GroundSpacing;
        // A pixel's colour belongs to its middle, so the image starts half a spacing outside the
        // area. With 251 samples it covers 1004 m, which puts each sample exactly on its own spot.
        var corner = min - new Vector2(GroundSpacing / 2);
        var place = SKRect.Create(corner.X, corner.Y, span + GroundSpacing, span + GroundSpacing);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Color LandColour(Map map, Vector3 ground)
    {
        foreach (var water in map.Waters)
        {
            var (x, z) = (ground.X, ground.Z);
            var isInside = x >= water.Min.X && x <= water.Max.X && z >= water.Min.Z && z <= water.Max.Z;
            // Ground that rises above the surface within a water's box, such as an island, falls
            // through to the land colours.
            if (isInside && ground.Y < water.Max.Y)
            {
                // Blends by depth between 1 m and 5 m: 3 m of water is halfway to the deep colour.
                return Color.Lerp(Sea, DeepSea, Maths.InverseLerp(1, 5, water.Max.Y - ground.Y));
            }
        }

        // A little paler and flatter than the ground itself, so that roads and the route stand out against it.
        var steepness = map.Land.SteepnessAt(ground);
        return map.Land.Paint(ground, steepness).Lighter(0.18f);
    }

    private static void PaintGround(SKCanvas canvas, Mesh ground)
    {
        // Indices are expanded to one point and colour each, so every three in a row form a
        // triangle.
        var positions = new SKPoint[ground.Indices.Count];
        var colours = new SKColor[ground.Indices.Count];
        for (var i = 0; i < positions.Length; i++)
        {
            var vertex = ground.Vertices[ground.Indices[i]];
            positions[i] = OnPicture(vertex.Position);
            var packed = vertex.Color;
            colours[i] = new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16));
        }

        Triangles(canvas, positions, colours);
    }

    private static SKPoint OnPicture(Vector3 point) => new(point.X, point.Z);

    private static void Triangles(SKCanvas canvas, SKPoint[] positions, SKColor[] colours)
    {
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, colours);
        using var paint = new SKPaint { IsAntialias = true };
        // Dst keeps the vertex colours and ignores the paint's own colour.
        canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
    }

    private static void PaintBuildings(SKCanvas canvas, IReadOnlyList<(Pose Pose, Vector3 Size)> solids)
    {
        using var builder = new SKPathBuilder();
        // The limits apply to a box's own size before it is turned. A 4 by 10 m box 6 m high is
        // drawn; a thin wall or one 200 m high is not.
        foreach (var (pose, size) in solids.Where(solid => solid.Size is { X: > 3.5f, Z: > 3.5f, Y: > 2.5f and < 80 }))
        {
            var half = size / 2;
            Vector3[] corners =
                [new(-half.X, 0, -half.Z), new(-half.X, 0, half.Z), new(half.X, 0, half.Z), new(half.X, 0, -half.Z)];
            builder.AddPoly(Array.ConvertAll(corners, corner => OnPicture(pose.PointToWorld(corner))), close: true);
        }

        // All footprints form one path, so overlapping translucent shadows don't darken twice, and
        // every shadow lies beneath every roof.
        using var footprints = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow.Skia };
        canvas.Save();
        canvas.Translate(ShadowOffset, -ShadowOffset);
        canvas.DrawPath(footprints, paint);
        canvas.Restore();
        paint.Color = Roof.Skia;
        canvas.DrawPath(footprints, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (RoofEdge.Skia, SKPaintStyle.Stroke, 0.8f);
        canvas.DrawPath(footprints, paint);
    }

    /// <summary>All the streets of one style, each from its first junction's middle to its last one's.</summary>
    private static SKPath Streets(IEnumerable<Street> streets)
    {
        using var builder = new SKPathBuilder();
        foreach (var street in streets)
        {
            // Assumes the centre line runs the same way as the forward lane; otherwise the path
            // would double back on itself.
            var line = street.Centre.Points.Prepend(street.Forward.From.Position).Append(street.Forward.To.Position);
            builder.AddPoly([.. line.Select(OnPicture)], close: false);
        }

        return builder.Detach();
    }

    private static void PaintRoads(SKCanvas canvas, RoadNetwork roads)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // All edges go down before any surface, so no street's edge cuts across another at a
        // junction. A half width of 4 m gives an 11 m edge stroke under an 8 m surface, leaving
        // 1.5 m showing on each side.
        foreach (var style in roads.Streets.Select(street => street.Style).Distinct())
        {
            using var streets = Streets(roads.Streets.Where(street => street.Style == style));
            (paint.StrokeWidth, paint.Color) = (2 * style.HalfWidth + 2 * Casing, (style.IsSealed ? RoadEdge : style.Color).Skia);
            canvas.DrawPath(streets, paint);
        }

        foreach (var style in roads.Streets.Select(street => street.Style).Distinct())
        {
            // Grouped by style because a stroke has one width and colour. Where styles meet, the
            // one found later lies on top.
            using var streets = Streets(roads.Streets.Where(street => street.Style == style));
            (paint.StrokeWidth, paint.Color) = (2 * style.HalfWidth, (style.IsSealed ? Road : style.Color.Lighter(0.3f)).Skia);
            canvas.DrawPath(streets, paint);
        }
    }
}
