namespace Wheelhouse.Engine;

/// <summary>A mesh in its rest pose, each corner tied to one bone or shared between two.</summary>
/// <param name="joints">Where each bone lies in the rest pose. Bones rest unturned.</param>
public sealed class Skin(IReadOnlyList<Vector3> joints)
{
    internal IReadOnlyList<Vector3> Joints { get; } = joints;

    internal List<(int First, int Second, float Share)> Weights { get; } = [];

    public Mesh RestMesh { get; } = new();

    /// <summary>
    /// Adds a piece. <paramref name="shareAt"/> gives the second bone's share of a corner, by where it rests.
    /// </summary>
    public void Add(Mesh piece, int firstBone, int secondBone, Func<Vector3, float> shareAt)
    {
        var offset = RestMesh.Vertices.Count;
        RestMesh.Vertices.AddRange(piece.Vertices);
        RestMesh.Indices.AddRange(piece.Indices.Select(index => index + offset));
        RestMesh.Changed();
        Weights.AddRange(piece.Vertices.Select(vertex => (firstBone, secondBone, shareAt(vertex.Position))));
    }
}
