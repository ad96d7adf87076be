using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>A mesh corner. It carries its own finish, so paint, glass, rubber and lamps can share one mesh.</summary>
[StructLayout(LayoutKind.Sequential, Size = 40)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, float gloss = 0, float glow = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv = uv;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color = color.Packed;

    /// <summary>0 is matt; 255 has a sharp highlight and mirrors the sky.</summary>
    public byte Gloss = (byte)(Maths.Clamp01(gloss) * 255);

    /// <summary>0 is lit by the scene; 255 shines in its own colour.</summary>
    public byte Glow = (byte)(Maths.Clamp01(glow) * 255);
}
