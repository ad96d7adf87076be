/*
 * Pairs each Mesh with a GpuMesh made by the given factory.
 */
namespace Wheelhouse.Desktop.Gpu;

internal sealed class MeshCache() : GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(mesh), idleSeconds: 10);
