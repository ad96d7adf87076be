using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>How the rides' models are put together: each moving piece is a child with a mesh of its own.</summary>
internal static class RideParts
{
    /// <summary>A child at <paramref name="at"/> in its parent's space, modelled round its own origin.</summary>
    public static SceneObject AddShape(this SceneObject parent, string name, Vector3 at, Action<MeshBuilder> model)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer { Mesh = MeshBuilder.Make(model) });
        return part;
    }

    /// <summary>A ring of tube in the x-y plane, round the origin.</summary>
    public static void Hoop(
        this MeshBuilder mesh, float radius, float thickness, Finish finish, float z = 0, int segments = 32)
    {
        var points = Enumerable.Range(0, segments + 1)
            .Select(i => new Vector3(Maths.Cos(i * 360f / segments) * radius, Maths.Sin(i * 360f / segments) * radius, z));
        mesh.Tube([.. points], thickness, finish, sides: 5, caps: false);
    }
}
