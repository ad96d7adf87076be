using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>A machine's running sound: louder and higher with speed, silent at rest or while effects are off.</summary>
internal static class RunningSound
{
    /// <summary>Sets the source for this speed and gives its volume; while effects are off, the last volume stands.</summary>
    public static float Follow(AudioSource source, float speed, float volume)
    {
        if (!SettingsManager.EffectsAreOn)
        {
            source.Stop();
            return volume;
        }

        source.Volume = volume = Maths.Clamp01(speed / 2.5f);
        source.Pitch = Math.Clamp(speed / 10, 0.5f, 2);
        if (speed > 0 && !source.IsPlaying)
        {
            source.Play();
        }
        else if (speed <= 0 && source.IsPlaying)
        {
            source.Stop();
        }

        return volume;
    }
}
