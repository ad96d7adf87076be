namespace Wheelhouse.Engine;

/// <summary>The listener, who hears from the main camera.</summary>
public static class Audio
{
    private static readonly List<Voice> Voices = [];

    static Audio() => World.ResetEachRun(() =>
    {
        Voices.Clear();
        (Paused, Output) = (false, null);
    });

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Where sound goes. A host with speakers sets it.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The clips that a player would hear now.</summary>
    public static IEnumerable<AudioClip> Audible =>
        Voices.Where(voice => !voice.IsOver && voice.Gains != Vector2.Zero).Select(voice => voice.Clip);

    internal static bool IsHeld => Paused || App.IsSuspended;

    private static Pose Ears => Camera.Main?.Owner.Pose ?? new Pose(Vector3.Zero);

    internal static Voice Start(Voice voice)
    {
        voice.Advance(0, Ears);
        Voices.Add(voice);
        Output?.Add(voice);
        return voice;
    }

    internal static void CutAll(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
            {
                voice.Cut();
            }
        }
    }

    internal static void Advance()
    {
        Voices.RemoveAll(static voice => voice.IsOver);
        var ears = Ears;
        foreach (var voice in Voices)
        {
            voice.Advance(Clock.RealDeltaTime, ears);
        }
    }
}
