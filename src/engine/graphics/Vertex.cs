using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>
/// A mesh corner. It carries its own finish, so paint, glass, rubber and lamps can share one mesh. Its normal is kept
/// in three 16-bit parts, which is fine enough for light and keeps every corner, on the card too, at 32 bytes.
/// </summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public struct Vertex
{
    private const float NormalSteps = short.MaxValue;

    public Vector3 Position;

    private short normalX;
    private short normalY;
    private short normalZ;

    /// <summary>0 is matt; 255 has a sharp highlight and mirrors the sky.</summary>
    public byte Gloss;

    /// <summary>0 is lit by the scene; 255 shines in its own colour.</summary>
    public byte Glow;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, float gloss = 0, float glow = 0)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Color = color.Packed;
        Gloss = (byte)(Maths.Clamp01(gloss) * 255);
        Glow = (byte)(Maths.Clamp01(glow) * 255);
    }

    /// <summary>Kept to within 1/32767 in each part. One longer than a unit is kept as its direction.</summary>
    public Vector3 Normal
    {
        // Optimised from the first call: a map's first build packs millions of them before the code would warm up.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        readonly get => new Vector3(normalX, normalY, normalZ) * (1 / NormalSteps);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            var squared = value.LengthSquared();
            var steps = Vector3.Clamp(squared > 1 ? value / MathF.Sqrt(squared) : value, -Vector3.One, Vector3.One)
                * NormalSteps;
            (normalX, normalY, normalZ) = (Step(steps.X), Step(steps.Y), Step(steps.Z));
        }
    }

    /// <summary>For the renderer: the name of the first of the normal's three parts, which follow one another.</summary>
    public static string NormalParts => nameof(normalX);

    private static short Step(float steps) => (short)MathF.Round(steps);
}
