/*
 * Names the numbers that OpenGL calls take as arguments, and wraps the raw function pointers of
 * the same class in a few helpers. The driver receives bare integers, so each value must equal the
 * one in OpenGL's headers; the compiler cannot notice a wrong one. The helpers call through the
 * pointers, so they need a current context.
 */
namespace Wheelhouse.Desktop.Gpu;

internal static unsafe partial class Gl
{
    public const int Triangles = 4;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int LessOrEqual = 0x0203;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// The two buffer bits can be joined with | in one Clear or BlitFramebuffer call: 0x0100 |
    /// 0x4000 is 0x4100.
    /// </summary>
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int RendererName = 0x1F01;

    public const int UnsignedByte = 0x1401;
    public const int Short = 0x1402;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;

    public const int ArrayBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StaticDraw = 0x88E4;
    public const int StreamDraw = 0x88E0;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is Texture0 + n for ActiveTexture, whereas a sampler uniform takes the bare n.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int BaseLevel = 0x813C;
    public const int MaxAnisotropy = 0x84FE;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    /// <summary>
    /// Binding to this target sets both the read and the draw framebuffer; the next two set one
    /// each.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lies on the stack, so its address can be handed over without pinning. The count
        // of 1 makes the driver write just this one name.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// OpenGL ignores the name 0 here, so releasing an object that was never made does nothing.
    /// </summary>
    public static void Release(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Upload<T>(int target, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        // An empty span pins as null, which with a size of 0 leaves the buffer empty. The data
        // goes to whichever buffer is bound to the target, so bind first.
        fixed (T* first = data)
        {
            // The size is in bytes: 3 ints make 12. The driver copies the data before it returns,
            // so the pin can end here.
            BufferData(target, data.Length * sizeof(T), first, usage);
        }
    }
}
