/*
 * Holds the address of each OpenGL call in a typed function pointer, so that a call goes straight
 * to the driver. GlLoader.Find receives the field's own name from the compiler and puts "gl"
 * before it, so Enable looks up glEnable and renaming a field changes what is looked up. The
 * fields are filled together when the class is initialised, which first use of one of them brings
 * about; reading a constant does not. The casts are unchecked, so each signature must match
 * OpenGL's own in order, width and return type.
 */
namespace Wheelhouse.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, under their own names. Raylib's wrappers lack 32-bit indices,
/// multisampled targets and depth comparison. Usable once the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find();
    /// <summary>
    /// Has an effect only while ScissorTest is on. The rectangle is measured from the bottom left
    /// corner, so one measured from the top needs its y turned over.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find();
    /// <summary>
    /// Obeys the scissor rectangle and the depth mask: with DepthMask at 0 the depth buffer keeps
    /// its contents.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)GlLoader.Find();
    /// <summary>
    /// OpenGL's boolean is one byte wide, so flags are passed as byte, 0 or 1, here and below.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    /// <summary>
    /// The source's factor comes first, then the target's. One with OneMinusSourceAlpha suits
    /// colours that are already multiplied by their alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)GlLoader.Find();
    /// <summary>
    /// Takes the factor for the slope, then the constant units; filled triangles heed it only while
    /// PolygonOffsetFill is on.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)GlLoader.Find();
    /// <summary>
    /// The text ends in a zero byte and belongs to the driver, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString =
        (delegate* unmanaged<int, byte*>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)GlLoader.Find();
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index: starting at
    /// the seventh 32-bit index means 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)GlLoader.Find();
    /// <summary>
    /// Rows count from the bottom, so GameWindow.SavePicture fills row 0 of a picture 720 high from
    /// y = 719.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)GlLoader.Find();

    /// <summary>
    /// The Gen and Delete calls share this shape, a count and a pointer to names, which lets Create
    /// and Release serve them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    /// <summary>
    /// An index buffer's binding is stored in the bound vertex array; that of ArrayBuffer is not.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find();
    /// <summary>
    /// The second argument is the slot, which must equal the one that UniformBlockBinding gives the
    /// shader's block.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)GlLoader.Find();
    /// <summary>
    /// The size is nint because OpenGL declares it as wide as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    /// <summary>
    /// Takes location, component count, type, normalise flag, stride and byte offset, and remembers
    /// the buffer bound to ArrayBuffer at the time of the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)GlLoader.Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)GlLoader.Find();
    /// <summary>
    /// After target and level come the internal format, width, height and a border that must be 0.
    /// Null pixels reserve the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlLoader.Find();
    /// <summary>
    /// Has the same signature as TexImage2D, so the compiler cannot tell a mix-up, but here x, y,
    /// width and height follow the level.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlLoader.Find();
    /// <summary>
    /// Works from the base level's present contents, so it must run again after they change.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)GlLoader.Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)GlLoader.Find();
    /// <summary>
    /// Takes two corners of the source, two of the target, the buffer bits and a filter. Copying
    /// depth requires Nearest, and resolving samples requires equal sizes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find();
    /// <summary>
    /// The sample count comes second, and must be equal for all the renderbuffers attached to one
    /// framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)GlLoader.Find();

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find();
    /// <summary>
    /// The name must end in a zero byte. A block that is not found gives 0xFFFFFFFF, which reads as
    /// -1 in this int.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, int>)GlLoader.Find();
    public static readonly delegate* unmanaged<uint, int, int, void> UniformBlockBinding =
        (delegate* unmanaged<uint, int, int, void>)GlLoader.Find();
    /// <summary>
    /// The uniform calls write to the program in use, so UseProgram comes first; a location of -1
    /// is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)GlLoader.Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)GlLoader.Find();
    /// <summary>
    /// With the transpose byte at 0, the 16 floats are read column by column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)GlLoader.Find();
}
