namespace Wheelhouse.Engine;

/// <summary>Builds and wires a tree of objects. Nothing in it wakes until it is put into the scene.</summary>
public delegate SceneObject Template();
