using Wheelhouse.Content.Modelling;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Effects;

/// <summary>Chevrons on the road, with a pulse of light running along them the way to go.</summary>
public static class RouteArrows
{
    private const float GroundClearance = 0.06f;
    private const float PulseMetres = 42;
    private const int PulsePixels = 32;

    private static readonly Texture Pulse = new(1, PulsePixels, pixels =>
    {
        for (var i = 0; i < PulsePixels; i++)
        {
            var brightness = MathF.Pow((float)i / (PulsePixels - 1), 3);
            BitConverter.TryWriteBytes(
                pixels.AsSpan(i * 4), Color.Lerp(Palette.Amber, Palette.Yellow.Lighter(0.7f), brightness).Packed);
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
        return arrows;
    }

    private static void Chevron(MeshBuilder builder, Vector2 uv) => builder.BothSides(() => builder.Quad(
        new(0, 0, 0.8f), new(0.5f, 0, 0.05f), new(0.5f, 0, -0.7f), new(0, 0, 0.05f), Color.White, uv, uv));
}
