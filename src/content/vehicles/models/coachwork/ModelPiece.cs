using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Something with a mesh of its own. It is drawn where it rests on the vehicle, and turns about its pivot.
/// </summary>
internal sealed class ModelPiece(Vector3 pivot = default, ModelPiece? parent = null)
{
    public Vector3 Pivot => pivot;

    public ModelPiece? Parent => parent;

    public MeshBuilder Shape { get; } = new();

    /// <summary>In metres, about the pivot. Nothing more can be drawn once this has been asked for.</summary>
    public Mesh Mesh => field ??= MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.At(-pivot * Coachwork.Metres, scale: Coachwork.Metres);
        mesh.Append(Shape.Build());
    });
}
