/*
 * Builds its audio sources once, then steers them from the state of the CarController on the same
 * object. The engine and skid loops start silent, and each frame only changes their volume and
 * pitch. Collisions bypass that blend and play single knocks through a source of their own, spaced
 * out by quietUntil.
 */
namespace Wheelhouse.Kits.Car;

/// <summary>The engine, tyres and knocks of the car beside it. Their sources hang under "All Audio Sources".</summary>
public sealed class CarAudio : Component
{
    public const string SourcesName = "All Audio Sources";
    public const string SkidSourceName = "Skid Sound AudioSource";

    /// <summary>Metres per second of impact that are just heard, and that are heard in full.</summary>
    private const float SoftestKnock = 1.5f;
    private const float HardestCrash = 14;

    private const float SecondsBetweenKnocks = 0.3f;

    /// <summary>The engine's three voices: the revs at which each is loudest, and its pitch against the others.</summary>
    private static readonly (string Name, float Revs, float Pitch)[] Voices =
        [("Low", 0, 1), ("Middle", 0.5f, 1.005f), ("High", 1, 0.995f)];

    /// <summary>
    /// Runs parallel to Voices: the same index gives a source its peak revs and pitch.
    /// </summary>
    private readonly AudioSource[] engine = new AudioSource[Voices.Length];
    private CarController car = null!;
    private AudioSource skid = null!;
    private AudioSource knocks = null!;
    private float revs;
    private float load;
    private float quietUntil;

    /// <summary>A loop at middling revs.</summary>
    public required AudioClip Engine { get; init; }

    public required AudioClip Skid { get; init; }

    public required AudioClip Crash { get; init; }

    protected override void OnCreated()
    {
        car = Owner.Get<CarController>();
        var sources = Owner.AddChild(SourcesName);
        for (var i = 0; i < Voices.Length; i++)
        {
            engine[i] = sources.AddChild($"Engine Sound {Voices[i].Name} AudioSource").Add(Loop(Engine));
        }

        skid = sources.AddChild(SkidSourceName).Add(Loop(Skid));
        knocks = sources.Add(new AudioSource { IsPositional = true, NearDistance = 15 });
    }

    protected override void OnFrame()
    {
        var running = car is { IsRunning: true, EngineSoundMode: EngineSoundMode.ThreeSources } && Clock.TimeScale > 0;
        // Throttle alone lifts the sound to a quarter of the rev range, so the engine answers even
        // at a standstill.
        revs = Maths.Lerp(revs, Math.Max(car.Revs, car.Throttle * 0.25f), Maths.Damping(10, Clock.DeltaTime));
        load = Maths.Lerp(load, car.IsChangingGear ? 0 : car.Throttle, Maths.Damping(8, Clock.DeltaTime));
        for (var i = 0; i < Voices.Length; i++)
        {
            // The square root keeps the summed power of two neighbours even: at revs 0.25, Low and
            // Middle each get √0.5 ≈ 0.71 and High gets 0.
            var share = MathF.Sqrt(Maths.Clamp01(1 - MathF.Abs(revs - Voices[i].Revs) * 2));
            engine[i].Volume = running ? share * (0.3f + 0.2f * load + 0.1f * revs) : 0;
            engine[i].Pitch = Maths.Lerp(0.55f, 1.9f, revs) * Voices[i].Pitch;
        }

        var skidding = 0f;
        foreach (var wheel in car.Wheels)
        {
            skidding = Math.Max(skidding, running ? wheel.Skid : 0);
        }

        // Real time lets the skid fade out even when the time scale is 0; from 0.5 that takes an
        // eighth of a second.
        skid.Volume = Maths.MoveTowards(skid.Volume, skidding * 0.5f, 4 * Clock.RealDeltaTime);
        skid.Pitch = 0.9f + 0.2f * skidding;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Impulse over mass is the car's change of speed, so the thresholds hold for light and
        // heavy cars alike.
        var impact = collision.Impulse.Length() / car.Body.Mass;
        if (impact > SoftestKnock && Clock.Time > quietUntil)
        {
            quietUntil = Clock.Time + SecondsBetweenKnocks;
            // Volume runs from 0.2 to 1: an impact of 7.75 lies halfway between the thresholds and
            // plays at 0.6.
            knocks.PlayOneShot(Crash, 0.2f + 0.8f * Maths.InverseLerp(SoftestKnock, HardestCrash, impact));
        }
    }

    private static AudioSource Loop(AudioClip clip) =>
        new() { Clip = clip, Loops = true, PlaysOnEnable = true, Volume = 0, IsPositional = true, NearDistance = 15 };
}
