/*
 * Builds a shader program from embedded sources and hands it to Raylib to compile. Source expands
 * the includes before the text reaches the driver, and the defines make variants of the same pair
 * of files. Callers look up uniforms with Locate, then call Use before setting them.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Wheelhouse.Desktop.Gpu;

/// <summary>A pair of embedded shaders, NAME.vert and NAME.frag, which may <c>#include</c> other embedded files.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // GLSL wants #version first, so the embedded files must not bring their own. The define
        // "CUTOUT" becomes the line "#define CUTOUT".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // Raylib falls back to its default shader when a compile fails, so that id means failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new WindowException($"The graphics driver could not compile the {name} shader.");
        }

        fixed (byte* blockName = "View"u8)
        {
            if (Gl.GetUniformBlockIndex(shader.Id, blockName) is >= 0 and var block)
            {
                Gl.UniformBlockBinding(shader.Id, block, 0);
            }
        }
    }

    public void Use() => Gl.UseProgram(shader.Id);

    /// <summary>A uniform's location. Look it up once, not each frame.</summary>
    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        // Included files are expanded in turn, so a file that includes itself would recurse
        // without end.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
