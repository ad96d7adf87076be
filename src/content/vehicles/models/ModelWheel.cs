namespace Wheelhouse.Content.Vehicles;

/// <summary>A wheel at rest. Its visual is an unturned child of the root, and spins about its own x axis.</summary>
public sealed record ModelWheel(Vector3 Center, float Radius, float Width, bool Steers, SceneObject Visual);
