/*
 * Checks loudness, panning, pausing, pitch and Doppler shift by mixing sound into memory. Each
 * test gets a fresh Mixer as Audio.Output and plays Level, a clip whose samples are all 0.5, so
 * what Listen returns shows the gain directly. Listen runs one frame itself, which adds slightly
 * to the time played.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class AudioTests : WorldTest
{
    private static readonly AudioClip Level = new("Level", 1, samples => Array.Fill(samples, 0.5f));

    private readonly Mixer mixer = Audio.Output = new Mixer();

    /// <summary>
    /// Reading the samples here has the clip filled before a source plays it.
    /// </summary>
    public AudioTests() => _ = Level.Samples;

    [Theory]
    [InlineData(0, 5, 0.5f, 0.5f)]
    [InlineData(0, 20, 0.25f, 0.25f)]
    [InlineData(10, 0, 0.1f, 0.5f)]
    [InlineData(0, 500, 0, 0)]
    public void A_positional_source_fades_and_pans(float x, float z, float left, float right)
    {
        Spawn(new AudioSource { Clip = Level, IsPositional = true, PlaysOnEnable = true }, new Vector3(x, 0, z));

        var heard = Listen();

        Assert.Equal(left, heard.X, 0.01f);
        Assert.Equal(right, heard.Y, 0.01f);
    }

    [Fact]
    public void A_pause_holds_a_clip_and_pitch_shortens_it()
    {
        var source = Spawn(new AudioSource { Clip = Level, Pitch = 2, PlaysOnEnable = true });
        Audio.Paused = true;
        Host.Run(2);
        Assert.Equal(0, Listen().X, 0.001f);

        Audio.Paused = false;
        Host.Run(0.4f);
        Assert.Equal(0.5f, Listen().X, 0.01f);
        // At pitch 2 the clip lasts 0.5 s. It still sounds after 0.4 s and is over after 0.6 s,
        // which also proves that the two paused seconds used none of it.
        Host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_without_clipping_and_mute_silences_them()
    {
        var source = Spawn(new AudioSource());
        for (var i = 0; i < 6; i++)
        {
            source.PlayOneShot(Level);
        }

        // Six shots at 0.5 add up to 3, so the mixer must bring the sum down to at most 1 while
        // staying loud.
        Assert.InRange(Listen().X, 0.9f, 1);
        source.Muted = true;
        Assert.Equal(0, Listen().X, 0.001f);
    }

    /// <summary>
    /// The speed is a tenth of that of sound, about 343 m/s, so the playing time changes by a
    /// tenth: 0.9 s closing in and 1.1 s drawing away. Level 0.5 halves the effect to 0.95 s.
    /// Starting at 60, the source is still some 25 away when the clip ends and never passes the
    /// listener.
    /// </summary>
    [Theory]
    [InlineData(0, -34.3f, 1)]
    [InlineData(1, -34.3f, 0.9f)]
    [InlineData(1, 34.3f, 1.1f)]
    [InlineData(0.5f, -34.3f, 0.95f)]
    public void A_source_closing_on_the_listener_sounds_higher_and_one_drawing_away_lower(
        float level, float metresPerSecond, float seconds)
    {
        var source = Spawn(
            new AudioSource { Clip = Level, IsPositional = true, DopplerLevel = level, PlaysOnEnable = true },
            new Vector3(0, 0, 60));

        // The one-second clip plays out sooner the higher it sounds.
        var heard = 0f;
        // The limit of two seconds ends the loop if the source never stops.
        while (source.IsPlaying && heard < 2)
        {
            source.Owner.Position += Vector3.UnitZ * (metresPerSecond * Clock.RealDeltaTime);
            Host.RunFrame();
            heard += Clock.RealDeltaTime;
        }

        Assert.Equal(seconds, heard, 0.03f);
    }

    private Vector2 Listen()
    {
        Host.RunFrame();
        var stereo = new float[4096];
        mixer.Mix(stereo);
        // Samples alternate left and right, so the last two are the final pair, as far as possible
        // from a change of gain at the start of the buffer.
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
