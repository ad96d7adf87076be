using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Bare, layered rock for <see cref="Map.Raise"/>. Each reaches a good way below its foot.</summary>
public static class Crags
{
    /// <summary>(Share of the radius, share of the height) at the foot of each layer, and at the top.</summary>
    private static readonly Vector2[] MesaProfile =
    [
        new(1.7f, -0.2f), new(1.08f, 0.32f), new(1, 0.52f), new(1.02f, 0.6f), new(0.93f, 0.8f), new(0.97f, 0.86f),
        new(0.9f, 1),
    ];

    private static readonly Vector2[] BluffProfile =
        [new(1.1f, -0.4f), new(1, 0.3f), new(0.9f, 0.42f), new(0.88f, 0.85f), new(0.68f, 1)];

    /// <summary>
    /// A stack's waist goes in and out in bands, and its last two layers round over into a hummock of turf, so that
    /// seen level from the shore it reads as weathered rock rather than a column.
    /// </summary>
    private static readonly Vector2[] StackProfile =
    [
        new(1.25f, -0.4f), new(1.12f, 0.04f), new(0.96f, 0.14f), new(1.02f, 0.3f), new(0.9f, 0.44f), new(0.95f, 0.58f),
        new(0.84f, 0.72f), new(0.88f, 0.86f), new(0.8f, 0.95f), new(0.55f, 1.01f), new(0.2f, 1.04f),
    ];

    /// <summary>A table of red rock on a skirt of scree.</summary>
    public static Model Mesa(Random random, float radius, float height) =>
        Layered(random, MesaProfile, radius, height, sides: 13, Color.Hex(0xD9713F), top: Color.Hex(0xE6A064));

    /// <summary>A sheer block: a piece of cliff or quarry face, or a sea stack.</summary>
    public static Model Bluff(Random random, float radius, float height, Color rock, Color top) =>
        Layered(random, BluffProfile, radius, height, sides: 7, rock, top);

    /// <summary>A pillar of rock standing out of the sea, leaning a little, with turf on its crown.</summary>
    public static Model SeaStack(Random random, float radius, float height, Color rock, Color top) => new(crag =>
    {
        var plan = Array.ConvertAll(Outline.Circle(radius, 9), corner => corner * Vary(0.25f));
        var lean = new Vector2(Vary(0.12f) - 1, Vary(0.12f) - 1) * radius;
        var rings = Array.ConvertAll(StackProfile, layer => Array.ConvertAll(plan, corner =>
        {
            var drift = lean * Math.Max(layer.Y, 0);
            return new Vector3(corner.X * layer.X * Vary(0.06f) + drift.X, layer.Y * height,
                corner.Y * layer.X * Vary(0.06f) + drift.Y);
        }));
        Color[] bands = [rock.Darker(0.12f), rock.Lighter(0.2f), rock.Darker(0.04f), rock.Lighter(0.32f), rock];
        var turf = StackProfile.Length - 3;
        crag.Body.Loft(rings, (ring, _) => ring >= turf ? top : bands[ring % bands.Length], creaseAngle: 0, caps: top);

        float Vary(float share) => 1 + share * (2 * random.NextSingle() - 1);
    });

    private static Model Layered(
        Random random, Vector2[] profile, float radius, float height, int sides, Color rock, Color top) => new(crag =>
    {
        var plan = Array.ConvertAll(Outline.Circle(radius, sides), corner => corner * Vary(0.22f));
        var rings = Array.ConvertAll(profile, layer => Array.ConvertAll(plan, corner =>
            new Vector3(corner.X * layer.X * Vary(0.04f), layer.Y * height, corner.Y * layer.X * Vary(0.04f))));
        Color[] layers = [rock.Lighter(0.1f), rock.Darker(0.1f), rock.Lighter(0.3f), rock];
        crag.Body.Loft(rings, (ring, _) => layers[ring % layers.Length], creaseAngle: 0, caps: top);

        float Vary(float share) => 1 + share * (2 * random.NextSingle() - 1);
    });
}
