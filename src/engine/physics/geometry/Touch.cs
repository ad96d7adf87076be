namespace Wheelhouse.Engine;

/// <summary>Where a shape meets another. The normal is the way the other pushes it.</summary>
internal readonly record struct Touch(Vector3 OnShape, Vector3 OnOther, Vector3 Normal);
