namespace Wheelhouse.Engine;

/// <summary>
/// An RGBA picture with straight alpha, rows from the top. It is painted on first use, so a run without a window
/// never pays for it.
/// </summary>
public sealed class Texture(int width, int height, Action<byte[]>? paint = null)
{
    private byte[]? pixels;
    private (int First, int End)? changedRows;
    private bool painted;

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
                painted = true;
            }

            return pixels;
        }
    }

    public void Changed() => Changed(0, Height);

    /// <summary>Only the rows from <paramref name="firstRow"/> up to <paramref name="endRow"/> need uploading.</summary>
    public void Changed(int firstRow, int endRow)
    {
        var (first, end) = changedRows ?? (firstRow, endRow);
        changedRows = (Math.Min(first, firstRow), Math.Max(end, endRow));
        Version++;
    }

    /// <summary>Paints it now, unless it has been painted before, so that its first showing need not wait for it.</summary>
    public void PaintAhead()
    {
        if (!painted)
        {
            _ = Pixels;
        }
    }

    /// <summary>
    /// For the renderer, once it holds a copy: lets go of the picture if painting it again would give it back as it was,
    /// and says whether it did. It is painted again if it is asked for.
    /// </summary>
    public bool ReleasePixels()
    {
        if (paint is null || Version != 0 || pixels is null)
        {
            return false;
        }

        pixels = null;
        return true;
    }

    /// <summary>For the renderer: the rows changed since it last asked.</summary>
    public (int First, int End) TakeChangedRows()
    {
        (var rows, changedRows) = (changedRows ?? (0, Height), null);
        return rows;
    }
}
