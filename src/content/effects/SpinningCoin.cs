/*
 * Builds a coin from two meshes that are made once and shared by all coins, a detailed one for
 * close by and a plain one for far off. Create hangs them on a child disc, which a looping clip
 * turns and bobs.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Effects;

/// <summary>A gold coin with a star on each face.</summary>
public static class SpinningCoin
{
    private const float Radius = 0.55f;
    private const float HalfThickness = 0.075f;
    private const float FaceDepth = 0.04f;

    /// <summary>
    /// Static fields are set in the order they are written and both meshes read Gold, so it must
    /// stay above them.
    /// </summary>
    private static readonly Finish Gold = new(Palette.Gold, Gloss: 0.5f, Glow: 0.4f);
    private static readonly Mesh Near = MeshBuilder.Make(Model);
    private static readonly Mesh Far = MeshBuilder.Make(builder =>
        builder.Cylinder(Vector3.Forward * -HalfThickness, Vector3.Forward * HalfThickness, Radius, Gold, sides: 8));

    /// <summary>
    /// A loop is one whole turn, 2.4 * 150 = 360 degrees, for the spin and the bob alike, so it
    /// restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Spin = new AnimationClip("Spin", 2.4f, loops: true)
        .Rotation("", time => Vector3.Up * time * 150)
        .Position("", time => Vector3.Up * 0.08f * Maths.Sin(time * 150));

    /// <summary>Centred on its origin, 1.1 m across. It spins on a child, so the object itself is free to be moved.</summary>
    public static SceneObject Create()
    {
        var coin = new SceneObject("CoinMesh");
        var disc = coin.AddChild("Disc");
        disc.Add(new MeshRenderer { Mesh = Near, FarMesh = Far, FarDistance = 45, CullDistance = 180 });
        disc.Add(new ClipPlayer(Spin) { PlaysOnEnable = true });
        return coin;
    }

    private static void Model(MeshBuilder builder)
    {
        const int Sides = 14;
        const float FaceRadius = Radius * 0.78f;
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(
            i => new Vector2(Maths.Sin(i * 36), Maths.Cos(i * 36)) * FaceRadius * (i % 2 == 0 ? 0.85f : 0.4f))];
        foreach (var side in new[] { 1, -1 })
        {
            using var facing = builder.At(Vector3.Zero, yaw: side > 0 ? 0 : 180);
            // The star lies at 0.055, just above the face at 0.04 and still below the rim at
            // 0.075.
            builder.PolygonFacing(
                Vector3.Forward, Array.ConvertAll(star, point => new Vector3(point, FaceDepth + 0.015f)), Gold.Lighter(0.5f));
            // Lathe turns its profile about the up axis, so this lays that axis along the coin's
            // facing. It must follow the star, which is drawn in the upright frame.
            using var lying = builder.At(Vector3.Zero, Rotation.Pitch(90));
            builder.Lathe([new(Radius, 0), new(Radius * 0.92f, HalfThickness), new(FaceRadius, FaceDepth)], Gold, Sides);
            builder.Lathe(
                [new(FaceRadius, FaceDepth), new(0, FaceDepth)], Gold with { Color = Palette.Amber.Darker(0.08f) }, Sides);
        }
    }
}
