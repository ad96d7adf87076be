namespace Wheelhouse.Engine;

/// <summary>One property of one object over a clip's time. Single numbers travel in X.</summary>
internal sealed record Track(
    string Path, TrackKind Kind, Func<float, Vector3> Sample, Action<SceneObject, float>? Set = null);
