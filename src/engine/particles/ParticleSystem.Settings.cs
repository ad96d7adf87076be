namespace Wheelhouse.Engine;

// What content sets. Lengths are metres and grow with the object's scale. A variation is a fraction either way.
public sealed partial class ParticleSystem
{
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a while already.</summary>
    public bool Prewarms { get; set; }

    public TimeBase TimeBase { get; set; }

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool FollowsObject { get; set; }

    public bool Loops { get; set; } = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let out together, so many seconds into each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 300;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(Vector3.Up, degrees: 20);

    /// <summary>Seconds.</summary>
    public float StartLifetime { get; set; } = 1;

    public float LifetimeVariation { get; set; } = 0.2f;

    public float StartSpeed { get; set; } = 1;

    public float SpeedVariation { get; set; } = 0.2f;

    public float StartSize { get; set; } = 1;

    public float SizeVariation { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle is also tinted by one of these, if there are any.</summary>
    public Color[] Tints { get; set; } = [];

    /// <summary>Multiplies the size, over the fraction of the life gone.</summary>
    public Curve? SizeOverLife { get; set; }

    public Gradient? ColorOverLife { get; set; }

    /// <summary>Metres per second squared, downwards in the world; smoke rises on a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate per second at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The most degrees per second, either way. Particles that spin also start at any angle.</summary>
    public float Spin { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>With <see cref="ParticleFacing.Motion"/>, the seconds of travel added to a particle's length.</summary>
    public float Stretch { get; set; }
}
