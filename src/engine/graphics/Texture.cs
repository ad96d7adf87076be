namespace Wheelhouse.Engine;

/// <summary>
/// An RGBA picture with straight alpha, rows from the top. It is painted on first use, so a run without a window
/// never pays for it.
/// </summary>
public sealed class Texture(int width, int height, Action<byte[]>? paint = null)
{
    private byte[]? pixels;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar or drawn small.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Goes up with each change, which tells the renderer to upload the picture again.</summary>
    public int Version { get; private set; }

    public byte[] Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new byte[Width * Height * 4];
                paint?.Invoke(pixels);
            }

            return pixels;
        }
    }

    public void Changed() => Version++;
}
