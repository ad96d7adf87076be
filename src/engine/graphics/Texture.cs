namespace Wheelhouse.Engine;

/// <summary>
/// An RGBA picture with straight alpha, rows from the top. It is painted on first use, so a run without a window
/// never pays for it. Its pixels are held outside the collected heap, so that letting go of a large picture gives its
/// room straight back rather than leaving it as garbage until the next full collection.
/// </summary>
public sealed unsafe class Texture(int width, int height, Action<Span<byte>>? paint = null)
{
    private byte* pixels;
    private (int First, int End)? changedRows;
    private bool painted;
    private List<Part>? parts;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar or drawn small.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Goes up with each change, which tells the renderer to upload the picture again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Made only of parts written with <see cref="Put"/>, which are kept just until the renderer takes them: it holds
    /// no picture of its own, and so has no <see cref="Pixels"/>, and the renderer must keep its copy.
    /// </summary>
    public bool IsPieced { get; init; }

    /// <summary>Valid until <see cref="ReleasePixels"/> lets them go.</summary>
    public Span<byte> Pixels
    {
        get
        {
            if (IsPieced)
            {
                throw new InvalidOperationException("A pieced texture keeps no picture of its own.");
            }

            if (pixels is null)
            {
                pixels = PictureMemory.Take(ByteCount);
                GC.AddMemoryPressure(ByteCount);
                paint?.Invoke(Held);
                painted = true;
            }

            return Held;
        }
    }

    private int ByteCount => Width * Height * 4;

    private Span<byte> Held => new(pixels, ByteCount);

    public void Changed() => Changed(0, Height);

    /// <summary>Writes a picture, <paramref name="width"/> pixels wide, with its top left corner at a point.</summary>
    public void Put(int left, int top, int width, byte[] picture)
    {
        var height = picture.Length / 4 / width;
        if (IsPieced)
        {
            (parts ??= []).Add(new Part(left, top, width, height, picture));
            Version++;
            return;
        }

        for (var row = 0; row < height; row++)
        {
            picture.AsSpan(row * width * 4, width * 4).CopyTo(Pixels[(((top + row) * Width + left) * 4)..]);
        }

        Changed(top, top + height);
    }

    /// <summary>Forgets the parts of a pieced texture that the renderer has not taken, once they are not wanted.</summary>
    public void DropParts() => parts?.Clear();

    /// <summary>For the renderer: the parts of a pieced texture written since it last asked.</summary>
    public IReadOnlyList<Part> TakeParts()
    {
        (var taken, parts) = (parts ?? [], null);
        return taken;
    }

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
        if (!painted && !IsPieced)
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

        Free();
        return true;
    }

    /// <summary>For the renderer: the rows changed since it last asked.</summary>
    public (int First, int End) TakeChangedRows()
    {
        (var rows, changedRows) = (changedRows ?? (0, Height), null);
        return rows;
    }

    /// <summary>A picture to write at a corner, <see cref="Width"/> × <see cref="Height"/> pixels in RGBA.</summary>
    public readonly record struct Part(int Left, int Top, int Width, int Height, byte[] Picture);

    ~Texture() => Free();

    private void Free()
    {
        if (pixels is not null)
        {
            PictureMemory.Give(pixels, ByteCount);
            pixels = null;
            GC.RemoveMemoryPressure(ByteCount);
        }
    }
}
