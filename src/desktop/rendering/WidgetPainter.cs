using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Draws the screen's canvases over whatever is in the window.</summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private readonly DrawList list = new();
    private readonly TextureCache textures;
    private readonly GpuMesh mesh;

    // Dimmers and backdrops fill the window, and a software rasteriser does that much faster without a texture.
    private readonly Pass plain = new(new ShaderProgram("widget", "PLAIN"));
    private readonly Pass textured = new(new ShaderProgram("widget"));

    public WidgetPainter(TextureCache textures) => (this.textures, mesh) = (textures, new GpuMesh(list.Mesh));

    /// <summary>After <see cref="Prepare"/>: nothing behind the widgets will be seen.</summary>
    public bool CoversScreen => list.CoversScreen;

    public void Prepare() => list.PaintScreen();

    public void Draw()
    {
        Gl.Enable(Gl.ScissorTest);
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var (texture, clip, first) = batches[i];
            (texture is null ? plain : textured).Use();
            if (texture is not null)
            {
                textures[texture].Bind();
            }

            var (corner, size) = (Vector2.Round(clip.Min), Vector2.Round(clip.Size));
            Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
            mesh.Draw(first, (i + 1 < batches.Length ? batches[i + 1].FirstIndex : list.Mesh.Indices.Count) - first);
        }

        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        mesh.Dispose();
        plain.Program.Dispose();
        textured.Program.Dispose();
    }

    private sealed record Pass(ShaderProgram Program)
    {
        private readonly int screenAt = Program.Locate("screen");

        public void Use()
        {
            Program.Use();
            Gl.Uniform4f(screenAt, Screen.Size.X, Screen.Size.Y, 0, 0);
        }
    }
}
