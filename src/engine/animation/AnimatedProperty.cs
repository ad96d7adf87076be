/*
 * Blends clips in two steps: each calls Add with its sample and weight, then one Apply writes the
 * weighted average to the object and empties the sums for the next frame. Samples of 2 at weight 1
 * and 4 at weight 3 give 14 / 4 = 3.5.
 */
namespace Wheelhouse.Engine;

/// <summary>One property of one object, gathering the weighted values of the clips that move it this frame.</summary>
internal sealed class AnimatedProperty(SceneObject target, TrackKind kind, Action<SceneObject, float>? set)
{
    private Vector4 sum;
    private float totalWeight;

    public bool Matches(SceneObject item, Track track) => item == target && track.Kind == kind && track.Set == set;

    public void Add(Vector3 sample, float weight)
    {
        var value = kind == TrackKind.Rotation ? Rotation.FromAngles(sample).AsVector4() : new Vector4(sample, 0);
        // A quaternion and its negative are the same rotation, so one that points away from the
        // sum is subtracted; added, the two would cancel out.
        var isFarSide = kind == TrackKind.Rotation && Vector4.Dot(sum, value) < 0;
        sum += value * (isFarSide ? -weight : weight);
        totalWeight += weight;
    }

    public void Apply()
    {
        // With no weight the property keeps its value, and the division below is avoided.
        if (totalWeight <= 0)
        {
            return;
        }

        var value = sum / totalWeight;
        (sum, totalWeight) = (Vector4.Zero, 0);
        if (target.IsDestroyed)
        {
            return;
        }

        switch (kind)
        {
            case TrackKind.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case TrackKind.Rotation:
                target.LocalRotation = value.AsQuaternion();
                break;
            case TrackKind.Scale:
                target.LocalScale = value.AsVector3();
                break;
            case TrackKind.Active:
                // On and off blend as 1 and 0, so the heavier side wins and a tie means on.
                target.SetActive(value.X >= 0.5f);
                break;
            case TrackKind.Custom:
                set!(target, value.X);
                break;
        }
    }
}
