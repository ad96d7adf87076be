using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A hand-pumped rail car, 3.2 m long: a plank deck on four flanged wheels, a tower in the middle carrying a see-saw
/// lever with a bar at each end, and a rail round the deck. The origin is on the rails' tops, under its middle; it
/// faces +z.
/// </summary>
internal static class PumpCarDesign
{
    public const float Length = 3.2f;
    public const float Width = 2;

    /// <summary>Height of the deck's top above the rails.</summary>
    public const float Deck = 0.62f;

    /// <summary>The pivot of the lever, which rocks about x; at rest it leans its front end up.</summary>
    public static readonly Vector3 Pivot = new(0, 1.55f, 0);

    public const float WheelRadius = 0.32f;

    /// <summary>Metres from the middle to each wheel's middle across the track: half the gauge and half a tyre.</summary>
    private const float WheelTrack = 0.86f;

    private const float AxleSpread = 0.95f;

    /// <summary>The deck, tower and rails on <paramref name="body"/>, and the lever and wheels as its children.</summary>
    public static (SceneObject Lever, SceneObject[] Wheels) Build(SceneObject body, Color paint)
    {
        var coat = Finish.Paint(paint);
        body.AddShape("Chassis", Vector3.Zero, mesh =>
        {
            mesh.BothSides(() =>
            {
                mesh.Box(new(0.72f, Deck - 0.16f, 0), new(0.14f, 0.22f, Length), coat);
                mesh.Box(new(0.72f, WheelRadius, AxleSpread), new(0.1f, 0.16f, 0.5f), Palette.Charcoal);
                mesh.Box(new(0.72f, WheelRadius, -AxleSpread), new(0.1f, 0.16f, 0.5f), Palette.Charcoal);
            });
            for (var plank = 0; plank < 7; plank++)
            {
                var z = (plank - 3) * (Length / 7);
                mesh.Box(new(0, Deck - 0.03f, z), new(Width, 0.06f, Length / 7 - 0.03f), Palette.Wood.Darker(plank % 3 * 0.06f));
            }

            foreach (var end in (float[])[-1, 1])
            {
                mesh.Box(new(0, Deck - 0.16f, end * (Length / 2 - 0.05f)), new(Width - 0.1f, 0.26f, 0.1f), Finish.Paint(Palette.Yellow));
                mesh.BothSides(() => mesh.Cylinder(
                    new(0.6f, Deck - 0.16f, end * Length / 2), new(0.6f, Deck - 0.16f, end * (Length / 2 + 0.12f)), 0.07f,
                    Finish.Chrome, 8));
            }

            foreach (var z in (float[])[-AxleSpread, AxleSpread])
            {
                mesh.Cylinder(new(-WheelTrack, WheelRadius, z), new(WheelTrack, WheelRadius, z), 0.05f, Palette.Steel, 8);
            }
        });
        body.AddShape("Tower", Vector3.Zero, mesh =>
        {
            mesh.BothSides(() =>
            {
                mesh.Beam(new(0.2f, Deck, -0.45f), new(0.12f, Pivot.Y, 0), 0.09f, coat);
                mesh.Beam(new(0.2f, Deck, 0.45f), new(0.12f, Pivot.Y, 0), 0.09f, coat);
            });
            mesh.Cylinder(new(-0.22f, Pivot.Y, 0), new(0.22f, Pivot.Y, 0), 0.07f, Finish.Chrome, 10);
            mesh.Box(new(0, Deck + 0.1f, 0), new(0.6f, 0.2f, 1.0f), Palette.Charcoal);
        });
        body.AddShape("Railing", Vector3.Zero, mesh =>
        {
            mesh.BothSides(() =>
            {
                foreach (var z in (float[])[-1.45f, 0, 1.45f])
                {
                    mesh.Cylinder(new(0.94f, Deck, z), new(0.94f, Deck + 0.75f, z), 0.03f, Finish.Chrome, 6);
                }

                mesh.Cylinder(new(0.94f, Deck + 0.75f, -1.45f), new(0.94f, Deck + 0.75f, 1.45f), 0.035f, Finish.Chrome, 6);
            });
        });

        var lever = body.AddShape("Lever", Pivot, mesh =>
        {
            mesh.Box(Vector3.Zero, new(0.12f, 0.1f, 2.3f), coat);
            foreach (var end in (float[])[-1.15f, 1.15f])
            {
                mesh.Cylinder(new(-0.5f, 0, end), new(0.5f, 0, end), 0.045f, Palette.Charcoal, 8);
                mesh.BothSides(() => mesh.Cylinder(new(0.32f, 0, end), new(0.5f, 0, end), 0.055f, Palette.Red, 8));
            }
        });

        var wheels = new List<SceneObject>();
        foreach (var z in (float[])[-AxleSpread, AxleSpread])
        {
            foreach (var side in (float[])[-1, 1])
            {
                wheels.Add(body.AddShape("Wheel", new Vector3(side * WheelTrack, WheelRadius, z), mesh =>
                {
                    var (inner, outer) = (Vector3.UnitX * -side * 0.07f, Vector3.UnitX * side * 0.05f);
                    mesh.Cylinder(inner, outer, WheelRadius, Palette.Steel, 16);
                    mesh.Cylinder(inner - Vector3.UnitX * side * 0.03f, inner, WheelRadius + 0.05f, Palette.Charcoal, 16);
                    mesh.Cylinder(outer, outer + Vector3.UnitX * side * 0.02f, WheelRadius * 0.4f, Finish.Chrome, 10);
                    for (var spoke = 0; spoke < 4; spoke++)
                    {
                        var along = Rotation.Pitch(spoke * 45) * Vector3.UnitZ * (WheelRadius * 0.85f);
                        mesh.Beam(outer - along, outer + along, 0.05f, Palette.Charcoal);
                    }
                }));
            }
        }

        return (lever, [.. wheels]);
    }
}
