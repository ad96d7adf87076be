namespace Wheelhouse.Game.Vehicles;

// What makes the bike look and sound alive, read from the motion and never fed back into it: the wheels' spin, the
// engine's pitch and volume, each tyre's slip, the marks, the smoke, the skid and the wind.
public sealed partial class KestruneBikeController
{
    /// <summary>m/s: below it a rolling tyre does not slip; during a burnout the rear one still does.</summary>
    private const float SlipSpeed = 1;

    /// <summary>m/s below which revving counts as on the spot.</summary>
    private const float RevvingSpeed = 5;

    /// <summary>Pitch lost at once at the rev limiter, and how near the top it cuts in.</summary>
    private const float LimiterDrop = 0.2f;
    private const float LimiterMargin = 0.05f;

    /// <summary>Pitch per second towards the gear's note.</summary>
    private const float PitchRate = 3;

    /// <summary>Volume per frame towards its target.</summary>
    private const float VolumeStep = 0.01f;

    /// <summary>Rear slip above which the tyre smokes, and total slip below which the skid is silent.</summary>
    private const float SmokingSlip = 0.5f;
    private const float AudibleSlip = 0.1f;

    /// <summary>m/s under top speed from which the wind streams past.</summary>
    private const float WindMargin = 5;

    private ParticleSystem? tireSmoke_ps;
    private bool isWindParticlesPlaying;
    private float forwardSlip_frontWheel;
    private float forwardSlip_rearWheel;
    private float sideSlip_frontWheel;
    private float sideSlip_rearWheel;
    private int skidmarkIndexFront = -1;
    private int skidmarkIndexRear = -1;

    public SkidmarkController? skidmarkController { get; private set; }

    public float TotalSlip_frontWheel { get; private set; }

    public float TotalSlip_rearWheel { get; private set; }

    public bool IsSmoking => tireSmoke_ps is { IsPlaying: true };

    private void CreateEffects()
    {
        if (bikeReferences.skidmarksTemplate is { } marks)
        {
            skidmarkController = Scene.Spawn(marks).Find<SkidmarkController>();
            if (skidmarkController is null)
            {
                Log.Warning($"{Owner.Path}: its skid-mark template has no skid-mark controller.");
            }
        }
        else
        {
            Log.Warning($"{Owner.Path}: no skid-mark template is assigned.");
        }

        if (bikeReferences.tireSmokeTemplate is not { } smoke)
        {
            Log.Warning($"{Owner.Path}: no tyre-smoke template is assigned.");
            return;
        }

        var puff = Scene.Spawn(smoke, bikeReferences.RearWheel);
        puff.SetLocalPose(new Vector3(0, bikeGeometry.RearWheelRadius, 0), Quaternion.Identity);
        tireSmoke_ps = puff.Find<ParticleSystem>();
        tireSmoke_ps?.Stop();
        if (tireSmoke_ps is null)
        {
            Log.Warning($"{Owner.Path}: its tyre-smoke template has no particle system.");
        }
    }

    private void SpinWheels()
    {
        var (v, dt, geometry) = (localBikeVelocity, Clock.DeltaTime, bikeGeometry);
        var front = isApplyingBrake ? 0 : v.Z / geometry.FrontWheelRadius * dt * Maths.RadiansToDegrees;
        var rear = isApplyingHandBrake || isApplyingBrake ? 0 : v.Z / geometry.RearWheelRadius * dt * Maths.RadiansToDegrees;
        if (isDoingBurnout && MathF.Abs(v.Z) < SlipSpeed)
        {
            rear = bikeSettings.maxSpeed / geometry.RearWheelRadius * dt * Maths.RadiansToDegrees;
        }

        Spin(bikeReferences.FrontWheel, front);
        Spin(bikeReferences.RearWheel, rear);
    }

    // A wheel keeps only its turn about its axle, whatever else the frame did to it.
    private static void Spin(SceneObject wheel, float degrees)
    {
        var turned = Rotation.Pitch(degrees) * wheel.LocalRotation;
        wheel.LocalRotation = new Quaternion(turned.X, 0, 0, turned.W).Normalized;
    }

    private void PlayEngine()
    {
        if (bikeAudio.engineSound is not { } engine)
        {
            return;
        }

        var (audio, input, s) = (bikeAudio, bikeInput, localBikeVelocity.Length());
        if (bikeIsGrounded)
        {
            var revving = input.Accelerate > 0 && s < RevvingSpeed && (isDoingBurnout || input.HandBrake > 0);
            if (revving)
            {
                engine.Pitch = Maths.MoveTowards(engine.Pitch, audio.maxPitch, Clock.DeltaTime);
                if (engine.Pitch > audio.maxPitch - LimiterMargin)
                {
                    engine.Pitch -= LimiterDrop;
                }
            }
            else
            {
                var note = audio.minPitch + (audio.maxPitch - audio.minPitch) * GearFraction(s);
                engine.Pitch = Maths.MoveTowards(engine.Pitch, note, PitchRate * Clock.DeltaTime);
            }
        }

        var loud = input.Accelerate > 0 || input.Reverse > 0 ? 1 : 0.5f;
        engine.Volume = Maths.MoveTowards(engine.Volume, loud, VolumeStep);
    }

    /// <summary>How far through its gear the bike is: against the next gear's speed, or the top speed in the top gear.</summary>
    private float GearFraction(float speed)
    {
        if (currentGear >= gearSpeeds.Length)
        {
            return Maths.Clamp01(speed / bikeSettings.maxSpeed);
        }

        return Maths.Clamp01(speed * Maths.KmhPerMps / gearSpeeds[Math.Clamp(currentGear, 0, gearSpeeds.Length - 1)]);
    }

    private void MeasureSlips()
    {
        (forwardSlip_frontWheel, forwardSlip_rearWheel) = isApplyingBrake ? (1f, 1f)
            : isApplyingHandBrake ? (0f, 1f)
            : (0f, isDoingBurnout ? 1f : 0f);
        sideSlip_frontWheel = SideSlip(bikeReferences.FrontWheelParent);
        sideSlip_rearWheel = SideSlip(bikeReferences.RearWheelParent);
        var rolling = localBikeVelocity.Length() >= SlipSpeed;
        TotalSlip_frontWheel = rolling ? MathF.Abs((forwardSlip_frontWheel + sideSlip_frontWheel) / 2) : 0;
        TotalSlip_rearWheel = rolling || isDoingBurnout ? MathF.Abs((forwardSlip_rearWheel + sideSlip_rearWheel) / 2) : 0;
        if (!bikeIsGrounded)
        {
            TotalSlip_frontWheel = TotalSlip_rearWheel = 0;
        }
    }

    private float SideSlip(SceneObject wheelParent)
    {
        var side = wheelParent.Right.OnPlane(projectedBikeUp).Normalized;
        var slip = Vector3.Dot(side, Body.PointVelocity(wheelParent.Position));
        return MathF.Abs(slip) < 0.01f ? 0 : slip / bikeSettings.maxSpeed;
    }

    private void LayMarks()
    {
        if (skidmarkController is { } marks)
        {
            skidmarkIndexFront = frontWheelIsGrounded
                ? marks.AddSkidMark(frontWheelHit.Point, groundNormal_front, TotalSlip_frontWheel, skidmarkIndexFront)
                : -1;
            skidmarkIndexRear = rearWheelIsGrounded
                ? marks.AddSkidMark(rearWheelHit.Point, groundNormal_rear, TotalSlip_rearWheel, skidmarkIndexRear)
                : -1;
        }

        if (tireSmoke_ps is { } smoke)
        {
            var wanted = TotalSlip_rearWheel > SmokingSlip;
            if (wanted && !smoke.IsPlaying)
            {
                smoke.Play();
            }
            else if (!wanted && smoke.IsPlaying)
            {
                smoke.Stop();
            }
        }

        if (bikeAudio.SkidSound is { } skid)
        {
            var slip = MathF.Max(TotalSlip_frontWheel, TotalSlip_rearWheel);
            skid.Muted = slip < AudibleSlip;
            skid.Volume = slip;
        }
    }

    private void BlowWind(Vector3 v)
    {
        if (bikeReferences.WindParticles is not { } wind)
        {
            return;
        }

        var wanted = bikeInput.Accelerate > 0 && v.Z > bikeSettings.maxSpeed - WindMargin;
        if (wanted != isWindParticlesPlaying)
        {
            if (wanted)
            {
                wind.Play();
            }
            else
            {
                wind.Stop();
            }

            isWindParticlesPlaying = wanted;
        }
    }
}
