namespace Wheelhouse.Game.Vehicles;

/// <summary>The engine, whose note follows its power and speed, and the wind, which grows with speed.</summary>
public sealed class AirplaneAudio : Component
{
    private RefactoredFlightController? m_Plane;
    private Body? m_Rigidbody;

    public required AudioClip m_EngineSound { get; init; }

    public required AudioClip m_WindSound { get; init; }

    public float m_EngineMinThrottlePitch { get; init; } = 0.4f;

    public float m_EngineMaxThrottlePitch { get; init; } = 2;

    /// <summary>Pitch added per metre per second of forward speed.</summary>
    public float m_EngineFwdSpeedMultiplier { get; init; } = 0.002f;

    public float m_WindBasePitch { get; init; } = 0.2f;

    /// <summary>Pitch added per metre per second.</summary>
    public float m_WindSpeedPitchFactor { get; init; } = 0.004f;

    /// <summary>Metres per second at which the wind is loudest.</summary>
    public float m_WindMaxSpeedVolume { get; init; } = 100;

    public AdvancedSetttings m_AdvancedSetttings { get; init; } = new();

    public AudioSource? EngineSource { get; private set; }

    public AudioSource? WindSource { get; private set; }

    /// <summary>Pitch and volume of the engine and of the wind, for an engine power, top power and speeds in m/s.</summary>
    public (float EnginePitch, float EngineVolume, float WindPitch, float WindVolume) Levels(
        float enginePower, float maxEnginePower, float forwardSpeed, float speed)
    {
        var power = maxEnginePower == 0 ? 0 : Maths.Clamp01(enginePower / maxEnginePower);
        var enginePitch = Maths.Lerp(m_EngineMinThrottlePitch, m_EngineMaxThrottlePitch, power)
            + forwardSpeed * m_EngineFwdSpeedMultiplier;
        var loudest = maxEnginePower * m_AdvancedSetttings.engineMasterVolume;
        var engineVolume = loudest == 0 ? 0 : Maths.Clamp01(enginePower / loudest);
        var windPitch = m_WindBasePitch + speed * m_WindSpeedPitchFactor;
        var windVolume = Maths.Clamp01(speed / m_WindMaxSpeedVolume) * m_AdvancedSetttings.windMasterVolume;
        return (enginePitch, engineVolume, windPitch, windVolume);
    }

    protected override void OnCreated()
    {
        m_Plane = Owner.Get<RefactoredFlightController>();
        m_Rigidbody = Owner.Get<Body>();
        var settings = m_AdvancedSetttings;
        EngineSource = Source(
            "Engine", m_EngineSound, settings.engineMinDistance, settings.engineMaxDistance, settings.engineDopplerLevel);
        WindSource = Source(
            "Wind", m_WindSound, settings.windMinDistance, settings.windMaxDistance, settings.windDopplerLevel);
        OnFrame();
        EngineSource.Play();
        WindSource.Play();
    }

    protected override void OnFrame()
    {
        if (m_Plane is null || m_Rigidbody is null || EngineSource is null || WindSource is null)
        {
            return;
        }

        var levels = Levels(m_Plane.EnginePower, m_Plane.MaxEnginePower, m_Plane.ForwardSpeed, m_Rigidbody.Velocity.Length());
        (EngineSource.Pitch, EngineSource.Volume) = (levels.EnginePitch, levels.EngineVolume);
        (WindSource.Pitch, WindSource.Volume) = (levels.WindPitch, levels.WindVolume);
    }

    private AudioSource Source(string name, AudioClip clip, float near, float far, float doppler)
    {
        var source = new AudioSource
        {
            Clip = clip,
            Loops = true,
            // The aeroplane is put away when it is left and while a mission runs, and heard again when it is back.
            PlaysOnEnable = true,
            IsPositional = true,
            NearDistance = near,
            FarDistance = far,
            DopplerLevel = doppler,
        };
        return Owner.AddChild(name).Add(source);
    }
}
