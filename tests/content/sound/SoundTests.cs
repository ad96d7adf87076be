/*
 * Gathers the sound banks' clips by reflection and checks the samples of each for level and for a
 * smooth loop.
 */
using Wheelhouse.Content.Sound;

namespace Wheelhouse.Tests.Content;

public sealed class SoundTests
{
    /// <summary>
    /// Properties of other types are dropped. A name used twice makes the dictionary throw, which
    /// fails the tests.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips =
        new[] { typeof(Music), typeof(Jingles), typeof(EngineSounds), typeof(WorldSounds) }
            .SelectMany(bank => bank.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<AudioClip>()
            .Concat(Music.Gameplay)
            .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_unclipped_and_joins_its_own_start_without_a_click(string name)
    {
        var samples = Clips[name].Samples;
        var jumps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).ToArray();
        var jumpsNearTheJoin = jumps[..200].Concat(jumps[^200..]);

        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        // The step from last sample to first may be at most 1.2 times the largest step among the
        // 200 at either end; the small extra allows for silence.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, jumpsNearTheJoin.Max() * 1.2f + 1e-4f);
    }
}
