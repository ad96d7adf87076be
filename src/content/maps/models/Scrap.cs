/*
 * Makes wrecks out of the street cars' own meshes, and tyre stacks. Cars holds one tinted mesh for
 * each paint, and Pile picks three in a row from it to lay on a mound, with plain boxes in their
 * place for the distance. Static initialisers run from top to bottom, so Grime stays above Cars
 * and Cars above Piles.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

/// <summary>Dead cars and old tyres.</summary>
public static class Scrap
{
    private static readonly Color Grime = Color.Hex(0xD9B49A);

    public static IReadOnlyList<Mesh> Cars { get; } =
    [
        .. StreetVehicles.Paints.Select((paint, i) => MeshBuilder.Make(mesh =>
            mesh.Append(StreetVehicles.Near(StreetVehicles.Cars[i % StreetVehicles.Cars.Count], paint), Grime))),
    ];

    public static Model Tyres { get; } = new(tyres =>
    {
        foreach (var (i, color) in new[] { Palette.Black, Palette.White, Palette.Red }.Index())
        {
            // Each tyre is 0.4 high, so three reach the 1.2 of the box. The profile ends lower at
            // the centre, which dishes the top.
            var foot = i * 0.4f;
            tyres.Trim.Lathe([new(0.55f, foot), new(0.68f, foot + 0.2f), new(0.55f, foot + 0.4f), new(0, foot + 0.3f)],
                color, sides: 7);
        }

        tyres.Solid(Vector3.Zero, new Vector3(1.2f));
    });

    public static IReadOnlyList<Model> Piles { get; } = [Pile(0), Pile(3), Pile(5)];

    /// <summary>Three flattened cars on a heap of rust.</summary>
    private static Model Pile(int firstCar) => new(pile =>
    {
        pile.Body.Lathe([new(5, -0.2f), new(3, 1.4f), new(0, 2)], Palette.Rust, sides: 7, smooth: false);
        for (var i = 0; i < 3; i++)
        {
            var (foot, lean) = (new Vector3(i % 2 * 0.5f, 1.5f + i * 0.95f, 0), Rotation.FromAngles(8 - i * 7, i * 50, 6));
            // Near and far take the same place and lean, so the box matches the wreck it replaces.
            // Only the near one is squashed to 0.7, as the box is already drawn low.
            using var near = pile.Trim.At(foot, lean, new Vector3(1, 0.7f, 1));
            using var far = pile.Distant.At(foot, lean);
            // Wraps round at the end of the list. The same index fits Paints, because Cars has one
            // entry for each paint.
            var car = (firstCar + i) % Cars.Count;
            pile.Trim.Append(Cars[car]);
            pile.Distant.Box(Vector3.Up * 0.5f, new Vector3(1.8f, 0.8f, 4.2f), StreetVehicles.Paints[car].Darker(0.2f));
        }

        pile.Solid(Vector3.Zero, new Vector3(6, 4, 6));
    });
}
