using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Gpu;

/// <summary>
/// A texture on the graphics card, which follows its source's changes. Its colours are premultiplied by alpha, so
/// that filtering leaves no dark fringe: blend with (One, OneMinusSourceAlpha).
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>Pixels premultiplied at a time on their way to the card.</summary>
    private const int BandPixels = 256 * 1024;

    private readonly Texture texture;
    private int? version;
    private int baseLevel;
    private bool? blending;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        Name = Create(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (!texture.HasMipmaps)
        {
            return;
        }

        if (!GraphicsDriver.IsSoftware)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, Anisotropy);
        }
    }

    public uint Name { get; }

    /// <summary>Makes and binds a smoothly filtered texture that has no picture yet.</summary>
    public static uint Create(int wrap)
    {
        var name = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, name);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        return name;
    }

    /// <summary>Binds it, up to date, with its finest <paramref name="mipLimit"/> levels skipped.</summary>
    /// <param name="blendsLevels">Blends the two nearest sizes of the picture, which costs a software rasteriser nearly
    /// twice as much as taking the nearer one.</param>
    public void Bind(int mipLimit = 0, bool blendsLevels = true)
    {
        Gl.BindTexture(Gl.Texture2D, Name);

        // Before the first upload, so that the driver makes room for every size of the picture at once rather than
        // for the largest alone, which it would copy over to a new home when the smaller sizes come.
        if (texture.HasMipmaps && blendsLevels != blending)
        {
            blending = blendsLevels;
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, blendsLevels ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        }

        if (version != texture.Version)
        {
            SkipLevels(0);
            Upload();
            RebuildMipmaps();
        }

        var coarsest = texture.HasMipmaps ? int.Log2(Math.Max(texture.Width, texture.Height)) : 0;
        SkipLevels(Math.Clamp(mipLimit, 0, coarsest));
    }

    /// <summary>Call with the texture bound, after drawing into it.</summary>
    public void RebuildMipmaps()
    {
        if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }

    public void Dispose() => Gl.Release(Gl.DeleteTextures, Name);

    private void SkipLevels(int count)
    {
        if (baseLevel != count)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.BaseLevel, baseLevel = count);
        }
    }

    private void Upload()
    {
        if (version is null)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        }

        if (texture.IsPieced)
        {
            foreach (var part in texture.TakeParts())
            {
                Write(part.Left, part.Top, part.Width, part.Height, part.Picture);
            }
        }
        else
        {
            var changed = texture.TakeChangedRows();
            var (first, end) = version is null ? (0, texture.Height) : changed;
            var rows = texture.Pixels[(first * texture.Width * 4)..(end * texture.Width * 4)];
            Write(0, first, texture.Width, end - first, rows);

            // Most pictures never change, and the card's copy is all that is drawn from.
            texture.ReleasePixels();
        }

        version = texture.Version;
    }

    /// <summary>
    /// Premultiplies a straight picture by its alpha and writes it over part of the bound texture, a band of rows at a
    /// time, so that a large picture needs no second whole copy on its way to the card.
    /// </summary>
    private static void Write(int left, int top, int width, int height, ReadOnlySpan<byte> picture)
    {
        var straight = MemoryMarshal.Cast<byte, uint>(picture);
        var rowsABand = Math.Max(1, BandPixels / Math.Max(width, 1));
        var band = (uint*)NativeMemory.Alloc((nuint)(Math.Min(rowsABand, height) * width), sizeof(uint));
        for (var first = 0; first < height; first += rowsABand)
        {
            var rows = Math.Min(rowsABand, height - first);
            var source = straight.Slice(first * width, rows * width);
            for (var i = 0; i < source.Length; i++)
            {
                var (pixel, weight) = (source[i], (source[i] >> 24) + 1);
                var redAndBlue = (pixel & 0xFF00FF) * weight >> 8 & 0xFF00FF;
                var green = (pixel & 0xFF00) * weight >> 8 & 0xFF00;
                band[i] = pixel & 0xFF000000 | redAndBlue | green;
            }

            Gl.TexSubImage2D(Gl.Texture2D, 0, left, top + first, width, rows, Gl.Rgba, Gl.UnsignedByte, band);
        }

        NativeMemory.Free(band);
    }
}
