namespace Wheelhouse.Engine;

/// <summary>Smooth gradient noise: the same hills, clouds and flicker for the same coordinates on every run.</summary>
public static class Noise
{
    /// <summary>0 to 1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var near = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var far = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(near, far, Fade(dy)));
    }

    /// <summary>0 to 1: layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var i = 0; i < layers; i++)
        {
            sum += Perlin(x / strength + i * 17.3f, y / strength) * strength;
            total += strength;
            strength /= 2;
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = unchecked((uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77);
        hash = unchecked((hash ^ hash >> 15) * 0x2C1B3C6D);
        return dx * ((hash >> 24) / 127.5f - 1) + dy * ((hash >> 16 & 0xFF) / 127.5f - 1);
    }
}
