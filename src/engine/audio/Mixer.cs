/*
 * Add wraps each voice in a Channel, which keeps its own place in the clip and its own smoothed
 * gains. Mix sums the channels into the buffer, drops the finished ones, then runs a limiter over
 * the sum. The gate keeps the channel list from changing while Mix walks it.
 */
namespace Wheelhouse.Engine;

/// <summary>Sums the playing voices into stereo samples. <see cref="Mix"/> may be called from any thread.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;

    // Per sample: gains follow in about 5 ms, which is too slow to click, and the limiter lets go in about 0.5 s.
    private const float GainFollowing = 0.005f;
    private const float LimiterRelease = 0.00005f;
    private const float Inaudible = 1e-4f;

    private readonly List<Channel> channels = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    /// <summary>Fills <paramref name="stereo"/> with left and right samples in turn, none beyond ±1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.AddTo(stereo);
            }

            channels.RemoveAll(static channel => channel.IsFinished);
        }

        foreach (ref var sample in stereo)
        {
            // Drops at once but recovers slowly: a sample of 1.9 forces the gain to 0.5 and leaves
            // at 0.95. Silence divides to infinity, so it never lowers the gain.
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            channels.Add(new Channel(voice));
        }
    }

    private sealed class Channel(Voice voice)
    {
        private double position;
        /// <summary>
        /// A loop fades in from silence; a one-shot starts at its gains, which keeps its first
        /// samples at full strength.
        /// </summary>
        private Vector2 gains = voice.Loops ? Vector2.Zero : voice.Gains;

        public bool IsFinished { get; private set; }

        public void AddTo(Span<float> stereo)
        {
            var target = voice.WasCut ? Vector2.Zero : voice.Gains;
            if (!voice.Clip.IsReady)
            {
                // Until the samples are rendered the channel waits at its start, and only a cut
                // ends it.
                IsFinished = voice.WasCut;
                return;
            }

            var samples = voice.Clip.Samples;
            if (target == Vector2.Zero && gains.Length() < Inaudible)
            {
                // Unheard, it skips the whole buffer in one step to keep its place: 1024 floats at
                // rate 2 move it 1024 samples. A cut voice ends here, once faded.
                Advance(voice.Rate * (stereo.Length / 2), samples.Length);
                IsFinished |= voice.IsOver;
                return;
            }

            for (var i = 0; i < stereo.Length && !IsFinished; i += 2)
            {
                var index = (int)position;
                var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                gains += (target - gains) * GainFollowing;
                stereo[i] += sample * gains.X;
                stereo[i + 1] += sample * gains.Y;
                Advance(voice.Rate, samples.Length);
            }
        }

        private void Advance(float distance, int length)
        {
            position += distance;
            if (position >= length)
            {
                // Wrapping keeps the index within the samples: 100.5 in a clip of 100 becomes 0.5.
                position %= length;
                IsFinished = !voice.Loops;
            }
        }
    }
}
