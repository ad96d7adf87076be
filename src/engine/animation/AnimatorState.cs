namespace Wheelhouse.Engine;

/// <summary>A state's clips, in rising order of the parameter value at which each plays alone.</summary>
internal sealed record AnimatorState(string Name, string Parameter, (float At, AnimationClip Clip)[] Clips)
{
    /// <summary>The two clips around a parameter value, and the second one's share. An empty state has none.</summary>
    public (AnimationClip? First, AnimationClip? Second, float Share) Blend(float value)
    {
        if (Clips.Length == 0)
        {
            return default;
        }

        for (var i = 1; i < Clips.Length; i++)
        {
            if (value < Clips[i].At)
            {
                return (Clips[i - 1].Clip, Clips[i].Clip, Maths.InverseLerp(Clips[i - 1].At, Clips[i].At, value));
            }
        }

        return (Clips[^1].Clip, Clips[^1].Clip, 0);
    }
}
