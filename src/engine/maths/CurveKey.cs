namespace Wheelhouse.Engine;

/// <summary>A point of a <see cref="Curve"/>. Its tangents are the slopes arriving and leaving, in value per time.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
