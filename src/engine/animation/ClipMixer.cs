/*
 * Collects weighted samples from clips, then applies them to the objects in one pass. A frame's
 * Add calls come first, then one Apply. Clips that match on target and track share one
 * AnimatedProperty, so their samples meet there.
 */
namespace Wheelhouse.Engine;

/// <summary>Blends clips onto one object tree. A property that no playing clip moves is left alone.</summary>
internal sealed class ClipMixer(SceneObject root)
{
    private readonly Dictionary<AnimationClip, AnimatedProperty[]> propertiesByClip = [];
    private readonly List<AnimatedProperty> properties = [];

    /// <summary>Finds the clip's objects. They stay bound wherever they are re-parented later.</summary>
    public AnimatedProperty[] Bind(AnimationClip clip)
    {
        if (!propertiesByClip.TryGetValue(clip, out var bound))
        {
            // Keeps the order of the clip's tracks, since Add pairs bound[i] with Tracks[i].
            propertiesByClip[clip] = bound = [.. clip.Tracks.Select(PropertyOf)];
        }

        return bound;
    }

    public void Add(AnimationClip? clip, float progress, float weight)
    {
        if (clip is null || weight <= 0)
        {
            return;
        }

        // Binds on first use, which ClipPlayer relies on; Animator binds its clips beforehand.
        var bound = Bind(clip);
        var time = clip.TimeAt(progress);
        for (var i = 0; i < bound.Length; i++)
        {
            bound[i].Add(clip.Tracks[i].Sample(time), weight);
        }
    }

    public void Apply()
    {
        for (var i = 0; i < properties.Count; i++)
        {
            properties[i].Apply();
        }
    }

    private AnimatedProperty PropertyOf(Track track)
    {
        // An empty path means the root itself; otherwise Descendant is tried only when FindChild
        // finds nothing.
        var target = track.Path == "" ? root : root.FindChild(track.Path) ?? root.Descendant(track.Path);
        var property = properties.Find(known => known.Matches(target, track));
        if (property is null)
        {
            properties.Add(property = new AnimatedProperty(target, track.Kind, track.Set));
        }

        return property;
    }
}
