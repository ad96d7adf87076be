/*
 * Works out the natural ground's height and colour from a coastline polygon, round mounds and
 * noise. Height uses the distance that Offshore measures to fade the hills and sink the land to
 * the sea bed, then adds the islets. Paint colours a point by its height, steepness, beach and
 * woods.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The island's natural shape and colours.</summary>
internal static class IslandLand
{
    private const float SeaBed = -6;

    /// <summary>Metres from the coastline out to the level sea bed.</summary>
    private const float ShelfWidth = 44;

    public static readonly Vector3 Lake = new(-405, 0, 80);

    /// <summary>Anticlockwise from the west end of the beach.</summary>
    private static readonly Vector2[] Coast =
    [
        new(-470, -450), new(-350, -475), new(-210, -462), new(-115, -478), new(-80, -530), new(85, -530),
        new(125, -452), new(370, -452), new(420, -470), new(470, -400), new(560, -375), new(590, -120),
        new(570, 80), new(575, 300), new(465, 370), new(445, 490), new(270, 580), new(30, 585), new(-50, 520),
        new(-160, 560), new(-330, 575), new(-470, 490), new(-555, 330), new(-585, 120), new(-540, -60),
        new(-575, -230), new(-540, -370),
    ];

    private static readonly (Vector3 Top, float Radius)[] Hills =
    [
        (new(-310, 46, 400), 230), (new(-460, 22, 300), 170), (new(-270, 24, 205), 95), (new(-335, 46, 515), 75),
        (new(185, 13, 415), 70),
    ];

    private static readonly (Vector3 Top, float Radius)[] Islets =
        [(new(-330, 15, -620), 60), (new(-620, 20, 560), 75), (new(-90, 12, 650), 45), (new(-620, 13, -500), 55)];

    public static float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var offshore = Offshore(point);
        // Hills keep their full height from 35 m inland, where (10 + 35) / 45 = 1, and are gone by
        // 10 m offshore.
        var hills = Rise(Hills, point) * Maths.Smooth((10 - offshore) / 45);
        // Scaling the axes makes the lake an ellipse: its slope begins 52 / 0.8 = 65 m from the
        // centre along x but about 45 m along z, and reaches the bed halfway in.
        var lake = Maths.Smooth((52 - ((point - Lake) * new Vector3(0.8f, 0, 1.15f)).Length()) / 26);
        var wet = Math.Max(Maths.Smooth(offshore / ShelfWidth), lake);
        // Flat land lies at −Sink, level with the bed of a road at height 0. Islets are added
        // after the blend, or the sea would flatten them.
        return float.Lerp(hills - Landscape.Sink, SeaBed, wet) + Rise(Islets, point);
    }

    /// <summary>Woods are painted too, so that they still show when their trees are too far to draw.</summary>
    public static Color Paint(Vector3 point, float steepness)
    {
        if (point.Y < Island.SeaLevel - 1)
        {
            return Palette.Sand;
        }

        var land = Color.Lerp(Landscape.Meadow(point, steepness * 0.85f), Palette.Pine, IsWooded(point) ? 0.25f : 0);
        return IsBeach(point) ? Palette.Sand : land;
    }

    public static bool IsBeach(Vector3 point) => point is { Z: < -405 and > -520, X: > -440 and < -60 };

    public static bool IsWooded(Vector3 point) => point.Y > 2 && Noise.Perlin(point.X / 80, point.Z / 80) > 0.46f;

    /// <summary>Metres out to sea; negative inland.</summary>
    public static float Offshore(Vector3 point)
    {
        var spot = new Vector2(point.X, point.Z);
        var (nearest, isInland, from) = (float.MaxValue, false, Coast[^1]);
        foreach (var to in Coast)
        {
            var (run, offset) = (to - from, spot - from);
            var along = Maths.Clamp01(Vector2.Dot(offset, run) / run.LengthSquared());
            nearest = Math.Min(nearest, (offset - run * along).LengthSquared());
            // Counts edges crossed on the way east; an odd count means inland. Level edges fail
            // the first test, so run.Y is never 0 in the division.
            isInland ^= from.Y > spot.Y != to.Y > spot.Y && offset.X < offset.Y / run.Y * run.X;
            from = to;
        }

        // Noise shifts the shore by about 15 m at most: 5 m inland, a noise of 0.8 gives −5 + 9 =
        // 4, which is sea.
        var coves = 30 * (Noise.Perlin(point.X / 70, point.Z / 70) - 0.5f);
        return MathF.Sqrt(nearest) * (isInland ? -1 : 1) + coves;
    }

    /// <summary>The height of a group of mounds, which merge where they overlap.</summary>
    private static float Rise((Vector3 Top, float Radius)[] mounds, Vector3 point)
    {
        var squares = 0f;
        foreach (var (top, radius) in mounds)
        {
            var height = top.Y * Maths.Smooth(1 - (point - top).Flat.Length() / radius);
            // Adding squares merges mounds smoothly: 30 m and 40 m give 50 m, not 70 m.
            squares += height * height;
        }

        return squares == 0 ? 0 : MathF.Sqrt(squares) * (0.8f + 0.4f * Noise.Perlin(point.X / 60, point.Z / 60));
    }
}
