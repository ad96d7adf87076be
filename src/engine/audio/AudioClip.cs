namespace Wheelhouse.Engine;

/// <summary>
/// A mono sound. Its samples are made on another thread when it is first heard, so a run without speakers never
/// pays for them and a long tune never stalls a frame.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="render">Fills a silent buffer of the clip's length with samples from −1 to 1.</param>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        Name = name;
        Length = seconds;
        samples = new Lazy<Task<float[]>>(() => Task.Run(() =>
        {
            var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
            render(buffer);
            return buffer;
        }));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>The samples, waiting for them if need be.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    internal bool IsReady => samples.Value.IsCompletedSuccessfully;
}
